namespace Sablemoor.Desktop;

/// <summary>
/// All that a scene may draw with, found before it is first drawn: its meshes and particles, the lights that have a place in it and
/// how many more have none yet, and the effects its cameras may be given or run.
/// </summary>
internal sealed record SceneDrawing(
    List<MeshView> Views, List<Particles> Emitters, List<Light> PlacedLights, int LooseLights, bool MayHaveBeam, List<PostEffect> Effects,
    List<IImageEffect> ImageEffects);
