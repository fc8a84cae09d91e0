namespace Sablemoor;

/// <summary>Draws nothing, but catches touches.</summary>
public sealed class EmptyGraphic : Graphic;
