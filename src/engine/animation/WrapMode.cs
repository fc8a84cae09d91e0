namespace Vantor.Engine.Animation;

/// <summary>What a clip does at its end.</summary>
public enum WrapMode
{
    /// <summary>Leaves the choice to the player, then to the clip; in the end it means <see cref="Once"/>.</summary>
    Default,
    Once,
    Loop,
    PingPong,

    /// <summary>Holds the last pose and counts as playing until stopped.</summary>
    ClampForever,
}
