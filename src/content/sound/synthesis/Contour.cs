namespace Sablemoor.Content;

/// <summary>A value that changes along a sound, given the share of it (0 to 1) that has passed.</summary>
public delegate float Contour(float progress);
