namespace Sablemoor.Content;

/// <summary>Brings the <see cref="WidgetGroup"/> on its object up from nothing whenever it is shown.</summary>
public sealed class FadesIn : Component
{
    private const float Seconds = 0.14f;

    protected override void OnEnabled() => Require<WidgetGroup>().Alpha = 0;

    protected override void OnFrame()
    {
        var group = Require<WidgetGroup>();
        group.Alpha = Scalar.MoveTowards(group.Alpha, 1, Clock.UnscaledDelta / Seconds);
    }
}
