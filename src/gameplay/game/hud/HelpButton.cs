namespace Vantor.Systems;

/// <summary>What a control does at the moment, for the row of help keys.</summary>
public sealed record HelpButton(string Name, string? BindingPath);
