/*
 * Answers from the scenes loaded at the moment of the call and stores nothing. First stops at its
 * first match while All gathers every one; both go root by root and leave the descent to the root.
 * Named and Tagged instead filter a flat sequence of objects and take the first that fits.
 */
namespace Vantor.Engine.Scenes;

/// <summary>Finds things in the loaded scenes, depth first. Each search walks the hierarchy, so keep what it finds.</summary>
public static class Search
{
    private static IEnumerable<SceneObject> ActiveObjects =>
        Runtime.Current.Scenes.All.SelectMany(scene => scene.Objects).Where(sceneObject => sceneObject.IsActiveInScene);

    public static T? First<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Runtime.Current.Scenes.All)
        {
            foreach (var root in scene.RootList)
            {
                if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found)
                    return found;
            }
        }
        return null;
    }

    public static List<T> All<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Runtime.Current.Scenes.All.SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    /// <summary>The first object with that name, or whose path ends as given.</summary>
    public static SceneObject? Named(string nameOrPath, bool includeInactive = false)
    {
        string name = nameOrPath[(nameOrPath.LastIndexOf('/') + 1)..];
        // The slash in front makes whole names match: "A/B" gives "/A/B", which ends "/X/A/B" but
        // not "/XA/B". A leading slash in the argument therefore does not tie the path to a root.
        string ending = "/" + nameOrPath.TrimStart('/');
        var candidates = includeInactive ? Runtime.Current.Scenes.All.SelectMany(scene => scene.Objects) : ActiveObjects;
        return candidates.FirstOrDefault(found => found.Name == name && ("/" + found.Path).EndsWith(ending, StringComparison.Ordinal));
    }

    public static SceneObject? Tagged(string tag) => ActiveObjects.FirstOrDefault(found => found.Tag == tag);
}
