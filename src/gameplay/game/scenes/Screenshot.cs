/*
 * Checks each frame for a request and saves under the first free number, counted from 0 by each
 * component, so that existing pictures are kept.
 */
namespace Vantor.Systems;

/// <summary>Writes a picture of the screen into the data folder on a key or an action.</summary>
public sealed class Screenshot : Component
{
    private const string path = "Assets/Screenshots/";

    public string screenshotAction = "";
    public Key screesnhotKey;
    public bool crossPlatformInput;

    private int count;

    private string File => Path.Combine(App.DataFolder, $"{path}Screenshot_{count}.png");

    protected override void OnFrame()
    {
        var asked = crossPlatformInput
            ? InputHandler.InputIsInitialized && InputHandler.ReadButtonOnce(this, screenshotAction)
            : Devices.WasPressed(screesnhotKey);
        if (asked)
            Take();
    }

    private void Take()
    {
        SafeFile.CreateFolder(Path.Combine(App.DataFolder, path));
        // File is rebuilt from count on each read. With Screenshot_0 and Screenshot_1 present the
        // loop stops at 2, and count ends at 3.
        while (Path.Exists(File))
            count++;

        Display.SaveScreenshot(File);
        Log.Info("Captured: " + File);
        count++;
    }
}
