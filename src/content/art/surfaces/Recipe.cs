namespace Sablemoor.Content;

/// <summary>A surface as a function of u (right) and v (up), each from 0 to 1.</summary>
public delegate Texel Recipe(float u, float v);
