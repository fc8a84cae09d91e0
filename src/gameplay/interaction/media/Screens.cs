namespace Vantor.Systems;

internal static class Screens
{
    /// <summary>Puts a picture on the screen of a monitor or television; without one the screen is off.</summary>
    public static void ShowPicture(this MeshView screen, Texture? picture, Material on, Material off)
    {
        screen.Material = picture is null ? off : on;
        if (picture is not null)
            screen.Material.MainTexture = picture;
    }
}
