namespace Sablemoor.Desktop;

/// <summary>
/// Tells, at each draw, whether the driver has been shown the state it draws in before (<see cref="DrawState"/>). All of it is read
/// back from the driver, so that nothing a pass sets can escape it. A software driver compiles anew for each such state it has not
/// met.
/// </summary>
internal sealed class DrawCheck
{
    private readonly HashSet<string> met = [];

    /// <summary>While set, what is drawn counts as foreseen, as a rehearsal's specks do.</summary>
    public bool IsForeseeing { get; set; }

    /// <summary>Each state met in a draw that was not foreseen, described, once.</summary>
    public List<string> Unforeseen { get; } = [];

    public void Note(ShaderProgram program, DrawState state)
    {
        string key = $"#{program.Serial} {state.Key}";
        if (met.Add(key) && !IsForeseeing)
            Unforeseen.Add(key);
    }

    /// <summary>A deleted program takes what the driver compiled for it along.</summary>
    public void Forget(ShaderProgram program)
    {
        string serial = $"#{program.Serial} ";
        met.RemoveWhere(state => state.StartsWith(serial, StringComparison.Ordinal));
    }
}
