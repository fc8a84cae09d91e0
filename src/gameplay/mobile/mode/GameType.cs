namespace Sablemoor;

/// <summary>What a demon's attack does.</summary>
public enum GameType
{
    DieWhenYouAreCaught,
    DieWhenYourHealthIsRunOut,
}
