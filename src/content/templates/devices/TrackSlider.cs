namespace Sablemoor.Content;

/// <summary>Moves a movable along its local X as the player drags it. The dynamic object itself only watches for its mark.</summary>
public sealed class TrackSlider : Component
{
    private const float MetresPerInput = 0.12f;

    private DynamicObject movable = null!;
    private SoundSource scrape = null!;

    protected override void OnCreated() => (movable, scrape) = (Require<DynamicObject>(), Require<SoundSource>());

    protected override void OnFrame()
    {
        var position = Owner.LocalPosition;
        float x = Scalar.Clamp(position.X - movable.mouseInput * MetresPerInput, movable.minMaxMove.X, movable.minMaxMove.Y);
        bool moves = x != position.X && Clock.Delta > 0;
        if (moves)
            Owner.LocalPosition = position with { X = x };

        scrape.Swell(moves ? 1 : 0);
    }
}
