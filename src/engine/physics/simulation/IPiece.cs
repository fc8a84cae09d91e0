using Jitter2.Collision;

namespace Vantor.Engine.Physics;

/// <summary>One of the solver's convex shapes, which knows the collider it is part of.</summary>
internal interface IPiece
{
    Collider Collider { get; }

    static Collider ColliderOf(IDynamicTreeProxy proxy) => proxy is RoundedBox box ? box.Collider : ((IPiece)proxy).Collider;
}
