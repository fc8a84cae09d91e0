namespace Sablemoor.Content;

/// <summary>A number that depends on the place.</summary>
public delegate Lanes Field(in Points places);
