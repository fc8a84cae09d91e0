namespace Vantor.Engine.Physics;

/// <summary>Something a character body ran into while going in <paramref name="MoveDirection"/>.</summary>
public readonly record struct CharacterHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);
