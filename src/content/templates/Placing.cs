namespace Sablemoor.Content;

/// <summary>Making objects that saved games can tell apart.</summary>
public static class Placing
{
    /// <summary>The name, with a number if a child has it already. Saves know objects by their path, so siblings must differ.</summary>
    public static string FreeName(this SceneObject parent, string name)
    {
        string free = name;
        for (int number = 2; parent.FindChild(free) is not null; number++)
            free = $"{name} {number}";
        return free;
    }

    /// <summary>A group for things that stay away until it is activated, which a save remembers.</summary>
    public static SceneObject Dormant(string name, SceneObject? parent = null)
    {
        var group = new SceneObject(name, parent) { Active = false };
        group.Add(new SaveObject { saveType = SaveObject.SaveType.ObjectActive });
        return group;
    }
}
