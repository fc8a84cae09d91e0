namespace Vantor.Engine.Scenes;

/// <summary>The moments at which the engine's services and the host join a frame, in order.</summary>
public enum FramePhase
{
    Devices,
    Pointer,

    /// <summary>Once for each fixed step, after the components' physics step.</summary>
    Physics,

    /// <summary>After the components' frame step and their routines.</summary>
    Navigation,
    Animation,

    /// <summary>After the components' after-animation step.</summary>
    Effects,
    Layout,
    Sound,
    Draw,
}
