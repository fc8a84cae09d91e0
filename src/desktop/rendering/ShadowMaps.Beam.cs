/*
 * Gathers what the beam can see through beamSight, drops what is too small to matter, and draws
 * the rest into beamMap. Without a beam, the map and the shared casters list are left as they
 * were.
 */
namespace Sablemoor.Desktop;

// The torch's or the searchlight's map, seen from the beam.
internal sealed partial class ShadowMaps
{
    private void DrawBeam(Scenery scenery, LightRig lights, LayerMask layers, int size)
    {
        if (lights.Beam is null)
            return;
        casters.Clear();
        if (lights.Beam.CastsShadows)
        {
            var lens = lights.BeamLens;
            // Both limits are at least twice the near distance, since Math.Clamp throws when the
            // lower exceeds the upper. This range only limits the gathering; the map is drawn with
            // BeamLens itself.
            float far = Math.Clamp(Quality.ShadowDistance, lens.Near * 2, MathF.Max(lens.Far, lens.Near * 2));
            beamSight.Look(Lens.Perspective(lens.Position, lens.Rotation, lights.Beam.SpotAngle, 1, lens.Near, far), scenery.Rooms);
            beamSight.Collect(scenery.Views, layers, casters);
            DropSpecks(casters, lens.Position);
        }
        DrawCasters(Surface.Fit(gpu.Gl, ref beamMap, new SurfaceShape(size, size, null, HasDepth: true)),
            lights.BeamLens.WorldToClip, casters, backsCast: false);
    }

    // The beam starts beside the eye, so something small and far hides its own shadow.
    private static void DropSpecks(List<MeshView> views, Vector3 origin)
    {
        const float leastSizePerMetre = 0.09f;
        int kept = 0;
        for (int i = 0; i < views.Count; i++)
        {
            var bounds = views[i].Bounds;
            // At 10 metres, a diagonal of 0.9 or less is dropped.
            if (bounds.Size.Length() > leastSizePerMetre * Vector3.Distance(bounds.Center, origin))
                views[kept++] = views[i];
        }
        views.RemoveRange(kept, views.Count - kept);
    }
}
