/*
 * Hands the note's text to GameCanvas and hides the note until GameCanvas.Hide_Note calls PutBack.
 */
namespace Sablemoor;

/// <summary>A note, which leaves its place while it is being read.</summary>
public sealed class NoteScript : Component
{
    public string noteText = "";
    public MeshView meshRenderer = null!;
    public bool isReading;

    public void Read()
    {
        if (isReading)
            return;
        SetReading(true);
        var canvas = GameCanvas.Instance;
        canvas.Show_Note(noteText);
        // Hide_Note finds the note to put back through this field.
        canvas.CurrentNote = this;
        canvas.LastClickedArea = null;
        GetInChildren<BlinkEffect>()?.Disable();
    }

    public void PutBack() => SetReading(false);

    private void SetReading(bool reading)
    {
        isReading = reading;
        // With the collider off as well, the hidden note can't be hit.
        meshRenderer.Enabled = Require<SphereCollider>().Enabled = !reading;
    }
}
