namespace Quillan.Utility;

public static partial class Utilities
{
    public static Camera? MainPlayerCamera() => ScriptManager.HasReference ? ScriptManager.Instance.MainCamera : null;
}
