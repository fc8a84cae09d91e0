namespace Sablemoor.Bench;

/// <summary>A named script that starts a run, poses or plays it, and takes one or more pictures.</summary>
internal sealed record Shot(string Name, Action<Photographer> Script);
