using System.Runtime.InteropServices;

namespace Sablemoor.Desktop;

/// <summary>The lights of one picture, and the choice of those that reach each thing in it.</summary>
internal sealed class LightRig
{
    private const float BeamNear = 0.2f;

    // A thing that stands in several rooms is lit by each room's lamps to about the middle of the wall.
    private const float HalfWall = 0.14f;

    private static readonly Comparison<Lamp> StrongestFirst = (a, b) => b.Importance.CompareTo(a.Importance);

    private readonly List<Lamp> lamps = [];
    private readonly List<Spill> spills = [];
    private RoomMap rooms = null!;
    private Frustum beamFrustum;
    private Lamp beamLamp;
    private Vector3 indoorLight, outdoorLight;

    public Atmosphere Air { get; private set; } = Atmosphere.Night;

    public Light? Sun { get; private set; }

    /// <summary>The one spot light that has a shadow and a cookie.</summary>
    public Light? Beam { get; private set; }

    public Lens BeamLens { get; private set; }

    /// <summary>The outdoors and every room that opens to it.</summary>
    public ulong SunlitRooms { get; private set; }

    public Vector3 SunColor => Sun is null ? Vector3.Zero : Sun.Color.Linear() * Sun.Intensity;

    public Vector3 FogColor => Air.FogColor.Linear() + new Vector3(0.05f, 0.06f, 0.085f) * Air.Flash;

    public void Gather(Scenery scenery, in Lens lens)
    {
        var eye = lens.Position;
        var inView = new Frustum(lens.WorldToClip, Frustum.WholePicture);
        rooms = scenery.Rooms;
        Air = scenery.Atmospheres.Count > 0 ? scenery.Atmospheres[^1] : Atmosphere.Night;
        ChooseSunAndBeam(scenery.Lights, eye);
        indoorLight = Air.AmbientAbove.Linear();
        outdoorLight = indoorLight + SunColor * (0.5f + Air.Flash);
        lamps.Clear();
        foreach (var light in scenery.Lights)
        {
            if (light.Kind != LightKind.Directional && light != Beam && light.Intensity > 0 && Matters(light, eye, inView))
                lamps.Add(new Lamp(light, rooms.RoomAt(light.Owner.Position), eye));
        }
        lamps.Sort(StrongestFirst);
        FindSpills(evenShut: false);
    }

    /// <summary>
    /// Takes the given lights as lamps, lit or not and however far from the eye, and every opening as open: all that may one day
    /// reach a thing.
    /// </summary>
    public void GatherEvery(RoomMap rooms, Atmosphere air, IEnumerable<Light> lights)
    {
        (this.rooms, Air) = (rooms, air);
        (Sun, Beam) = (null, null);
        lamps.Clear();
        foreach (var light in lights)
        {
            if (light.Kind != LightKind.Directional)
                lamps.Add(new Lamp(light, rooms.RoomAt(light.Owner.Position), Vector3.Zero));
            else if (light.Intensity >= (Sun?.Intensity ?? 0))
                Sun = light;
        }
        FindSpills(evenShut: true);
    }

    /// <summary>
    /// Whether the light is of the kind that surfaces see through a shadow map and a cookie: a torch or a searchlight. Of these,
    /// the one nearest the eye that is lit and reaches it is a picture's beam; a scene that has any is prepared for one.
    /// </summary>
    public static bool IsBeam(Light light) => light.Kind == LightKind.Spot && (light.CastsShadows || light.Cookie is not null);

    public bool BeamReaches(in Bounds bounds, int layer) =>
        Beam is not null && Beam.CullingMask.Contains(layer) && beamFrustum.Touches(bounds);

    public bool SunReaches(ulong inRooms, int layer) => Sun is not null && Sun.CullingMask.Contains(layer) && (inRooms & SunlitRooms) != 0;

    public Vector3 AmbientTint(ulong inRooms) =>
        inRooms > 1 ? rooms.AmbientTintOf(BitOperations.TrailingZeroCount(inRooms & ~1UL)).Linear() : Vector3.One;

    public void Choose(LampSet chosen, in Bounds bounds, ulong inRooms, int layer)
    {
        chosen.Clear();
        bool straddles = !BitOperations.IsPow2(inRooms);
        foreach (ref readonly var lamp in CollectionsMarshal.AsSpan(lamps))
        {
            if ((inRooms & 1UL << lamp.Room) == 0 || !lamp.Reaches(bounds, layer))
                continue;
            if (straddles && lamp.Room != RoomMap.Outdoors)
                chosen.AddConfined(lamp, rooms.BoxOf(lamp.Room).Expanded(HalfWall));
            else
                chosen.Add(lamp);
        }
        foreach (ref readonly var spill in CollectionsMarshal.AsSpan(spills))
        {
            if ((inRooms & 1UL << spill.Into) != 0 && spill.Lamp.Reaches(bounds, layer) && spill.Touches(bounds))
                chosen.AddThrough(spill.Lamp, spill.Opening);
        }
    }

    /// <summary>Roughly how much light there is at a point, without shadows: enough for a puff of steam.</summary>
    public Vector3 LightAt(Vector3 point, int room)
    {
        var light = room == RoomMap.Outdoors ? outdoorLight : indoorLight;
        foreach (ref readonly var lamp in CollectionsMarshal.AsSpan(lamps))
            light += lamp.Room == room ? lamp.LightAt(point) * 0.6f : Vector3.Zero;
        return Beam is null ? light : light + beamLamp.LightAt(point) * 0.4f;
    }

    // A pilot lamp's glow is a few pixels from across the room, yet every pixel of the wall would pay for it.
    private static bool Matters(Light light, Vector3 eye, in Frustum inView) =>
        Vector3.Distance(light.Owner.Position, eye) < light.Range * (1 + 3 * light.Range)
        && inView.Touches(Bounds.Around(light.Owner.Position, new Vector3(1.7f * light.Range)));

    private void ChooseSunAndBeam(List<Light> lights, Vector3 eye)
    {
        (Sun, Beam) = (null, null);
        float beamDistance = float.MaxValue;
        foreach (var light in lights)
        {
            if (light.Intensity <= 0)
                continue;
            if (light.Kind == LightKind.Directional && light.Intensity > (Sun?.Intensity ?? 0))
                Sun = light;
            float distance = Vector3.Distance(light.Owner.Position, eye);

            // Its reach, which may change in play, must go past the lens's near plane.
            if (IsBeam(light) && light.Range > BeamNear && distance < MathF.Min(beamDistance, light.Range))
                (Beam, beamDistance) = (light, distance);
        }
        if (Beam is null)
            return;
        BeamLens = Lens.Perspective(Beam.Owner.Position, Beam.Owner.Rotation, Beam.SpotAngle, 1, BeamNear, Beam.Range);
        beamLamp = new Lamp(Beam, RoomMap.Outdoors, eye);
        beamFrustum = new Frustum(BeamLens.WorldToClip, Frustum.WholePicture);
    }

    private void FindSpills(bool evenShut)
    {
        spills.Clear();
        SunlitRooms = 1UL << RoomMap.Outdoors;
        foreach (var opening in rooms.Openings)
        {
            if (opening.Across(RoomMap.Outdoors) is > 0 and var room)
                SunlitRooms |= 1UL << room;
        }
        foreach (var lamp in lamps)
        {
            foreach (var opening in rooms.Openings)
            {
                int into = opening.Across(lamp.Room);
                if (into >= 0 && Vector3.Distance(opening.Center, lamp.Position) < lamp.Range * 0.65f && (evenShut || opening.Portal.IsOpen)
                    && MathF.Abs(Vector3.Dot(opening.Center - lamp.Position, opening.Normal)) > 0.01f)
                    spills.Add(new Spill(lamp, opening, into));
            }
        }
    }
}
