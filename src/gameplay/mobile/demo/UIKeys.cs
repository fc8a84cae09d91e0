/// <summary>The demonstration scenes' keys: F for the sun, 1 and 2 for day and night, Escape to quit.</summary>
public sealed class UIKeys : Component
{
    public Light sunlight = null!;
    public ReflectionProbe?[] probes = [];

    protected override void OnFrame()
    {
        if (Devices.WasPressed(Key.F))
        {
            sunlight.Enabled = !sunlight.Enabled;
            foreach (var probe in probes)
                probe?.Render();
        }
        if (Devices.WasPressed(Key.Digit1))
            SceneDirector.Load("scene_day");
        if (Devices.WasPressed(Key.Digit2))
            SceneDirector.Load("scene_night");
        if (Devices.IsDown(Key.Escape))
            App.Quit();
    }
}
