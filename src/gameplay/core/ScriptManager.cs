using System.Diagnostics.CodeAnalysis;

namespace Vantor.Systems;

/// <summary>Sits on the player's camera and knows the player's cameras, sound sources and other scripts.</summary>
public sealed class ScriptManager : Singleton<ScriptManager>
{
    public Vantor_GameManager m_GameManager = null!;
    public Camera MainCamera = null!;
    public Camera ArmsCamera = null!;
    public PostVolume MainPostProcess = null!;
    public PostVolume ArmsPostProcess = null!;
    public SoundSource AmbienceSource = null!;
    public SoundSource SoundEffects = null!;

    /// <summary>Off while the player's hands are busy with an examined or dragged object.</summary>
    public bool ScriptEnabledGlobal;

    /// <summary>Off while the player's controls are locked.</summary>
    public bool ScriptGlobalState;

    public bool IsExamineRaycast;
    public bool IsGrabRaycast;

    /// <summary>The script on this object, or failing that on one of its children.</summary>
    public T? C<T>()
        where T : class => Owner.GetInChildren<T>();

    public bool TryGetC<T>([NotNullWhen(true)] out T? script)
        where T : class => (script = C<T>()) is not null;

    protected override void OnFirstFrame() => ScriptEnabledGlobal = ScriptGlobalState = true;
}
