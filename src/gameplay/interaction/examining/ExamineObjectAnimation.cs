using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A part of an examined object that moves when clicked, such as a lid.</summary>
public sealed class ExamineObjectAnimation : Component, ISaveable
{
    public enum AnimMode { Once, Normal }

    public ClipPlayer m_animation = null!;
    public AnimMode animModes = AnimMode.Normal;
    public bool isEnabled = true;
    public string useAnimation = "";
    public string backAnimation = "";
    public bool isPlayed;

    public void PlayAnimation()
    {
        if (m_animation.IsPlaying || (isPlayed && animModes == AnimMode.Once))
            return;

        m_animation.Play(isPlayed ? backAnimation : useAnimation);
        isPlayed = !isPlayed;
    }

    public void EnableScript(bool state) => isEnabled = state;

    // Relative to the item, which may be saved in the hands and is then loaded where it lay.
    public Dictionary<string, object?> OnSave() => new() { ["isPlayed"] = isPlayed, ["rotation"] = Owner.LocalEuler };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        isPlayed = saved.Read("isPlayed", isPlayed);
        Owner.LocalEuler = saved.Read("rotation", Owner.LocalEuler);
    }
}
