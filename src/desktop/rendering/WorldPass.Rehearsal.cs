namespace Sablemoor.Desktop;

// A software driver compiles a program anew for each way it is drawn: each set of lamps, each kind of picture sampled, each way of
// blending. That takes a tenth of a second to a second each time, and it would come in play, when a lamp or the beam first reaches
// something. So when a scene comes, each kind of thing in it is drawn once, as a speck, in every light it can stand in.
internal sealed partial class WorldPass
{
    // Of the kind of a small picture that code paints in play and shows on a screen, as a photograph.
    private static readonly Texture PaintedInPlay = Texture.Paint(8, 8, (_, _) => Color.White);

    private readonly HashSet<(Features, MaterialKind)> rehearsed = [];
    private readonly HashSet<Features> rehearsedOccluders = [];
    private readonly HashSet<(Features, MaterialKind)> rehearsedInProbes = [];
    private (Surface Speck, Surface Mirrored, uint ProbeCube)? rehearsalTarget;
    private Surface? mirroredInProbe;
    private readonly List<Surface> borrowedForRehearsal = [];

    /// <summary>
    /// Plans a speck for each kind of thing that the scene has or can make, in each light it may meet, so that no program is first
    /// made in play. Things that are not placed yet, or that move, may stand anywhere. Each step draws a little and may come in a
    /// frame of its own; <see cref="ResumeRehearsal"/> comes before the first step of each frame. The steps may be run more than
    /// once, and <see cref="EndRehearsal"/> lets go of what the specks were drawn into.
    /// </summary>
    public List<Action> PlanRehearsal(SceneLayout layout, SceneDrawing drawing, uint probeCube, int samples)
    {
        var steps = new List<Action>();
        lights.GatherEvery(layout.Rooms, layout.Air, drawing.PlacedLights);
        var speck = passes.Borrow(8, 8, hasDepth: true, samples: samples);
        var mirrored = passes.Borrow(6, 6);
        rehearsalTarget = (speck, mirrored, layout.Probes.Count > 0 ? probeCube : 0);

        // Water in a probe's picture shows a copy of a square picture whose sides are powers of two.
        mirroredInProbe = layout.Probes.Count > 0 ? passes.Borrow(4, 4) : null;
        var drawnPictures = passes.BorrowDrawnPictures();
        borrowedForRehearsal.AddRange([speck, mirrored, .. drawnPictures.Select(standIn => standIn.Surface)]);
        if (mirroredInProbe is not null)
            borrowedForRehearsal.Add(mirroredInProbe);
        var painted = gpu.Get(PaintedInPlay);
        (TextureKind, uint)[] pictures =
        [
            .. gpu.TexturesOfEachKind(), .. drawnPictures.Select(standIn => (standIn.Kind, standIn.Surface.Color)),
            (painted.Kind, painted.Handle),
        ];
        steps.Add(() =>
        {
            shadows.Rehearse(drawing.Views);
            ResumeRehearsal();
        });
        foreach (var view in drawing.Views)
        {
            bool isPlaced = layout.Placed.Contains(view) && !MayMove(view);
            for (int section = 0; section < view.SectionCount(); section++)
            {
                var material = view.MaterialOf(section);
                if (KindOf(material) is not { } kind)
                    continue;
                int drawn = section;
                foreach (var features in LightsFor(layout, view, material, isPlaced, drawing))
                {
                    if (rehearsed.Add((features, kind)))
                        steps.Add(() => DrawSpeck(view, drawn, material, features));
                    if (mirroredInProbe is { } copy && material.Shader == Shader.Water && rehearsedInProbes.Add((features, kind)))
                        steps.Add(() => DrawSpeck(view, drawn, material, features, mirrored: copy.Color));
                }
                if (material.Shader == Shader.Unlit && material.Blending == Blending.Opaque)
                    PlanShowingAnyPicture(steps, view, section, material, kind, pictures);
                if (MayOcclude(material) && rehearsedOccluders.Add(view.ShapeFeatures(material)))
                    steps.Add(() => DrawOccluderSpeck(view, drawn, material));
            }
        }
        steps.Add(() =>
        {
            gpu.Gl.DepthMask(false);
            particles.Rehearse(drawing.Emitters);
            DrawSky();
            gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        });
        return steps;
    }

    // A creature walks, a box is dragged and a thing is picked up: each may come to stand under other lamps.
    private static bool MayMove(MeshView view)
    {
        if (view is SkinnedMeshView)
            return true;
        for (var holder = view.Owner; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Body>() is not null)
                return true;
        }
        return false;
    }

    /// <summary>Binds what the specks are drawn into and with, which the frame's own drawing has since changed.</summary>
    public void ResumeRehearsal()
    {
        if (rehearsalTarget is not var (speck, mirrored, probeCube))
            return;
        isOverlay = false;
        Begin(speck, probeCube);
        gpu.Bind(Slot.Mirrored, mirrored.Color);
    }

    /// <summary>Leaves the state as the frame's own drawing expects to find it.</summary>
    public void PauseRehearsal()
    {
        var gl = gpu.Gl;
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Lets go of what the specks were drawn into, once a rehearsal's steps have all been run.</summary>
    public void EndRehearsal() => ReturnBorrowed();

    /// <summary>Lets go of what was rehearsed, and of a rehearsal under way, before another scene's.</summary>
    public void ForgetRehearsal()
    {
        ReturnBorrowed();
        rehearsed.Clear();
        rehearsedOccluders.Clear();
        rehearsedInProbes.Clear();
    }

    private void ReturnBorrowed()
    {
        borrowedForRehearsal.ForEach(passes.Return);
        borrowedForRehearsal.Clear();
        (rehearsalTarget, mirroredInProbe) = (null, null);
    }

    /// <summary>
    /// Each program that <see cref="FeaturesOf(MeshView, Material, in LightSituation)"/> may choose for the thing as the eye moves about and
    /// leaves far lamps out, with the beam on it or not if the scene has a torch or a searchlight, which may be carried anywhere.
    /// </summary>
    private IEnumerable<Features> LightsFor(SceneLayout layout, MeshView view, Material material, bool isPlaced, SceneDrawing drawing)
    {
        if (material.Shader == Shader.Unlit)
            return [FeaturesOf(view, material, default)];
        var bounds = view.Bounds;
        ulong rooms = isPlaced ? layout.Rooms.RoomsOf(bounds) : 0;
        int layer = view.Owner.Layer;
        bool mayReflect = material.Roughness < GlossyBelow
            && layout.Probes.Exists(probe => !isPlaced || bounds.DistanceTo(probe.Owner.Position) < probe.Range);
        IEnumerable<Features> lampForms = [Features.AnyLamps];
        if (IsCommon(view.ShapeFeatures(material), material))
        {
            lights.Choose(lamps, bounds, rooms, layer);
            lampForms = isPlaced ? lamps.FormsOfFewer(drawing.LooseLights) : LampSet.EveryForm;
        }
        return
            from sun in SunsFor(isPlaced, rooms, layer)
            from lampForm in lampForms
            from beam in drawing.MayHaveBeam ? [false, true] : (bool[])[false]

            // A probe's own picture is taken without reflections.
            from reflects in mayReflect ? [false, true] : (bool[])[false]
            select FeaturesOf(view, material, new LightSituation(lampForm, sun, beam, reflects));
    }

    // The sun lights a thing when a room of it that is seen opens to the sky. Of one that stands across a wall, the eye may see the
    // side within alone.
    private bool[] SunsFor(bool isPlaced, ulong rooms, int layer)
    {
        if (lights.Sun is null)
            return [false];
        if (!isPlaced)
            return [false, true];
        if (!lights.SunReaches(rooms, layer))
            return [false];
        return (rooms & ~lights.SunlitRooms) == 0 ? [true] : [false, true];
    }

    /// <summary>The material's kind, unless a picture of it is not on the card, when it cannot be drawn yet anyway.</summary>
    private MaterialKind? KindOf(Material material)
    {
        bool isTerrain = material.Shader == Shader.Terrain;
        var (main, relief) = (gpu.KindOf(PictureOf(material)), gpu.KindOf(ReliefOf(material)));
        var (layer1, layer2) = isTerrain
            ? (gpu.KindOf(material.GetTexture("_Layer1")), gpu.KindOf(material.GetTexture("_Layer2")))
            : (default, default);
        return main is null || relief is null || isTerrain && (layer1 is null || layer2 is null)
            ? null
            : new MaterialKind(material.Shader, material.Blending, material.TwoSided, material.IsDecal, main.Value, relief.Value,
                layer1.GetValueOrDefault(), layer2.GetValueOrDefault());
    }

    // A screen is given its pictures in play: a monitor's, a film's, a photograph.
    private void PlanShowingAnyPicture(
        List<Action> steps, MeshView view, int section, Material material, MaterialKind kind, (TextureKind, uint)[] pictures)
    {
        var features = view.ShapeFeatures(material) | Features.Unlit;
        foreach (var (pictureKind, picture) in pictures)
        {
            if (rehearsed.Add((features, kind with { Main = pictureKind })))
                steps.Add(() => DrawSpeck(view, section, material, features, picture));
        }
    }

    // One triangle is enough, and it costs next to nothing.
    private void DrawSpeck(MeshView view, int section, Material material, Features features, uint? picture = null, uint? mirrored = null)
    {
        var program = gpu.Use("surface", "surface", features);
        program.Set(Uniform.WorldToClip, Matrix4x4.Identity);
        gpu.Gl.DepthMask(material.Blending < Blending.Transparent || material.Shader == Shader.Water);

        // A monitor's picture counts as shown once bound, and would then be drawn; one of its kind stands in for it.
        var standIn = picture is null && material.MainTexture is RenderTarget target
            ? passes.BorrowDrawnPicture(ScreenPasses.StandInFor(target.Width, target.Height))
            : null;
        picture ??= standIn?.Color;
        if (picture is null)
        {
            SetMaterial(program, material);
        }
        else
        {
            var unpictured = material.Copy();
            unpictured.MainTexture = null;
            SetMaterial(program, unpictured);
            gpu.Bind(Slot.Main, picture.Value);
        }
        if (mirrored is { } copy)
            gpu.Bind(Slot.Mirrored, copy);
        gpu.DrawFirstTriangle(program, view, section);
        if (mirrored is not null)
            gpu.Bind(Slot.Mirrored, rehearsalTarget!.Value.Mirrored.Color);
        passes.Return(standIn);
    }

    private void DrawOccluderSpeck(MeshView view, int section, Material material)
    {
        BeginOccluding();
        gpu.DrawFirstTriangle(UseOccluderProgram(view, material, Matrix4x4.Identity), view, section);
        gpu.Gl.ColorMask(true, true, true, true);
    }
}

/// <summary>The light a thing stands in, as far as it decides the program that draws it.</summary>
internal readonly record struct LightSituation(Features LampForm, bool Sun, bool Beam, bool Reflects);

/// <summary>What a driver tells apart when it compiles a program for a material: its pictures' kinds, and how it is blended.</summary>
internal readonly record struct MaterialKind(
    Shader Shader, Blending Blending, bool TwoSided, bool IsDecal, TextureKind Main, TextureKind Relief, TextureKind Layer1,
    TextureKind Layer2);
