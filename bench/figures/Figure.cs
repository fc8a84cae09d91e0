namespace Sablemoor.Bench;

/// <summary>One line of the report. It is only measured when its name was asked for.</summary>
internal sealed record Figure(string Name, string Unit, Func<double> Measure);
