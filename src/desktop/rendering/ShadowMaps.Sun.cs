namespace Sablemoor.Desktop;

// The sun's two maps: the wide one of still things, drawn afresh over a few frames, and the close one.
internal sealed partial class ShadowMaps
{
    private void DrawSun(Scenery scenery, Light sun, ulong sunlitRooms, Sight sight, LayerMask layers, int size)
    {
        var wide = Around(sight.Lens.Position, sun.Owner.Rotation, Reach);
        var close = Around(sight.Lens.Position, sun.Owner.Rotation, MathF.Min(Reach, MovingReach));
        Frustum inWide = new(wide, Frustum.WholePicture), inClose = new(close, Frustum.WholePicture);
        casters.Clear();
        movingCasters.Clear();
        stillNearby.Clear();
        foreach (var view in scenery.Views)
        {
            if (!sun.CastsShadows || !view.CastsShadows || view.Mesh is null || !layers.Contains(view.Owner.Layer))
                continue;
            var bounds = view.Bounds;
            ulong rooms = scenery.Rooms.RoomsOf(view, bounds) & sunlitRooms;
            bool isStill = view.IsStill && bounds.Size.LengthSquared() > SmallThing * SmallThing;
            bool isNear = (rooms & sight.Rooms) != 0 && inClose.Touches(bounds);
            if (isStill && rooms != 0 && inWide.Touches(bounds))
            {
                casters.Add(view);
                if (isNear)
                    stillNearby.Add(view);
            }
            else if (!isStill && isNear)
            {
                movingCasters.Add(view);
            }
        }
        stillTexel = Reach / size;

        // Until the wide map catches up, what it lacks casts in the close one.
        if (!RefreshStill(size * 2, wide, sight.Lens.Position))
        {
            foreach (var view in stillNearby)
            {
                if (!still.Casters.Contains(view))
                    movingCasters.Add(view);
            }
        }
        Refresh(ref moving, size, close, movingCasters);
    }

    /// <summary>
    /// Keeps the wide map in use while its successor is drawn, a share of the casters a frame. Only when it cannot stand in for
    /// that long, or there is none, is the new one drawn whole at once.
    /// </summary>
    /// <returns>Whether the map in use shows all the casters as they are now.</returns>
    private bool RefreshStill(int size, in Matrix4x4 worldToClip, Vector3 eye)
    {
        int contents = ContentsOf(size, casters);
        if (Shows(still, contents, worldToClip))
        {
            next.Abandon();
            return true;
        }
        if (!CanStandIn(still, size, eye))
        {
            next.Abandon();
            still.Casters.Clear();
            still.Casters.AddRange(casters);
            Redraw(ref still, size, contents, worldToClip, casters);
            return true;
        }
        bool isNew = !next.IsDrawing;
        if (isNew)
            next.Begin(gpu.Gl, size, contents, worldToClip, casters);
        int done = next.Drawn;
        next.TakeShare(FramesPerStillMap);
        DrawCasters(next.Map.Surface!, next.Map.WorldToClip, next.Map.Casters, backsCast: true, done, next.Drawn, clears: isNew);
        if (next.Drawn == next.Map.Casters.Count)
            next.FinishInto(ref still);
        return false;
    }

    /// <summary>Whether the map may be shown a few frames more: it has the eye well inside it, and the size that is asked for.</summary>
    private static bool CanStandIn(in SunMap map, int size, Vector3 eye)
    {
        if (map.Surface?.Width != size)
            return false;
        var clip = Vector3.Transform(eye, map.WorldToClip);
        return MathF.Abs(clip.X) < WellInside && MathF.Abs(clip.Y) < WellInside && MathF.Abs(clip.Z) < WellInside;
    }

    private static int ContentsOf(int size, List<MeshView> views)
    {
        int contents = size;
        foreach (var view in views)
            contents += HashCode.Combine(view, view.Mesh, view.ChangedInFrame);
        return contents;
    }

    private static bool Shows(in SunMap map, int contents, in Matrix4x4 worldToClip) =>
        map.Surface is not null && map.Contents == contents && map.WorldToClip == worldToClip;

    private void Refresh(ref SunMap map, int size, in Matrix4x4 worldToClip, List<MeshView> views) =>
        Redraw(ref map, size, ContentsOf(size, views), worldToClip, views);

    /// <summary>Draws the map whole, unless it shows these casters from there already.</summary>
    private void Redraw(ref SunMap map, int size, int contents, in Matrix4x4 worldToClip, List<MeshView> views)
    {
        if (Shows(map, contents, worldToClip))
            return;
        (map.Contents, map.WorldToClip) = (contents, worldToClip);
        DrawCasters(Surface.Fit(gpu.Gl, ref map.Surface, new SurfaceShape(size, size, null, HasDepth: true)), worldToClip, views,
            backsCast: true);
    }

    private struct SunMap
    {
        public Surface? Surface;
        public Matrix4x4 WorldToClip;
        public int Contents;

        /// <summary>What the wide map was drawn with.</summary>
        public List<MeshView> Casters;
    }

    /// <summary>The wide map being drawn, and how far it has come. It takes over the surface of the map it replaces.</summary>
    private sealed class StillMapInProgress
    {
        public SunMap Map = new() { Casters = [] };

        public bool IsDrawing { get; private set; }

        public int Drawn { get; private set; }

        private int triangles;

        // Its surface is made when first needed rather than with the first map, which comes as a level's load ends, while the
        // memory in use is at its height.
        public void Begin(GL gl, int size, int contents, in Matrix4x4 worldToClip, List<MeshView> casters)
        {
            Surface.Fit(gl, ref Map.Surface, new SurfaceShape(size, size, null, HasDepth: true));
            (Map.Contents, Map.WorldToClip, IsDrawing, Drawn, triangles) = (contents, worldToClip, true, 0, 0);
            Map.Casters.Clear();
            Map.Casters.AddRange(casters);
            foreach (var view in casters)
                triangles += TrianglesOf(view);
        }

        /// <summary>Moves on by about a frame's share of the triangles, and at least one caster.</summary>
        public void TakeShare(int frames)
        {
            int share = Math.Max(triangles / frames, 1), taken = 0;
            while (Drawn < Map.Casters.Count && taken < share)
                taken += TrianglesOf(Map.Casters[Drawn++]);
        }

        /// <summary>Puts the finished map in the place of the one in use.</summary>
        public void FinishInto(ref SunMap shown)
        {
            (shown, Map) = (Map, shown);
            Abandon();
        }

        public void Abandon() => IsDrawing = false;

        private static int TrianglesOf(MeshView view)
        {
            int count = 0;
            for (int section = 0; section < view.SectionCount(); section++)
                count += view.IndicesOf(section).IndexCount / 3;
            return count;
        }
    }
}
