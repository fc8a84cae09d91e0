namespace Sablemoor.Desktop;

/// <summary>All that a scene may draw with, found before it is first drawn.</summary>
internal sealed record SceneDrawing(List<MeshView> Views, List<Particles> Emitters, List<Light> PlacedLights, int LooseLights);
