namespace Vantor.Engine.Interface;

/// <summary>How a control tints a graphic in each of its states. The pointer's hover looks like selection.</summary>
public sealed record StateTints(Graphic Graphic, Color Normal, Color Selected, Color Pressed, Color Disabled);
