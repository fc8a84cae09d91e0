/*
 * Keeps the default map's bindings in an XML file, one Binding per part, under its action's name
 * and binding index. Reading applies each usable entry directly as an override, without recording
 * a rebinding or raising an event, and hands the entries that hold to KeepUnused. Writing covers
 * every part, rebound or not, from the tables, and is what ApplyChanges does at its end.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quillan.Input;

// The player's bindings of the default map, kept between runs.
public sealed partial class InputHandler
{
    public static string SerializationFolder => SerializationHelper.Settings.GetSerializationPath();

    public static string InputPath => SerializationFolder + INPUT_FILENAME;

    /// <summary>From the file's "Keyboard.space" to "&lt;Keyboard&gt;/space".</summary>
    private static string FormatBindingPath(string stored)
    {
        // "Gamepad.dpad.up" becomes "Gamepad" in angle brackets, then "/dpad/up", which undoes
        // GetPrettyPath.
        string[] segments = stored.Split('.');
        return $"<{segments[0]}>/{string.Join('/', segments.Skip(1))}";
    }

    private async Task ReadInputOverrides(string inputPath)
    {
        if (await XmlFile.Read(inputPath, entry: "Binding") is not { } root || !this.Exists())
            return;

        // Entries are applied in the file's order, so of a binding given twice, which the game never writes, the last one
        // that can be applied is the one that holds, and the others are unused.
        var holding = new Dictionary<(string Action, string? Index), XElement>();
        foreach (var action in root.Elements())
        {
            string name = action.Attribute("Name")?.Value ?? "";
            // The filter itself applies the entry; Where runs it lazily, one entry at a time in
            // file order.
            foreach (var entry in action.Elements().Where(entry => TryApply(name, entry)))
                holding[(name, entry.Attribute("Index")?.Value)] = entry;
        }
        XmlFile.KeepUnused(inputPath, root, holding.Values);

        Trace("[Input] Inputs readed successfully.");
    }

    private bool TryApply(string actionName, XElement entry)
    {
        if (!int.TryParse(entry.Attribute("Index")?.Value, CultureInfo.InvariantCulture, out int index)
            || entry.Attribute("Bind")?.Value is not { } stored
            || actionSchemes[defaultMapID].Find(actionName) is not { } action
            || action.Find(group: null, index) is not { } part)
        {
            return false;
        }

        // Unchanged bindings are in the file too; they count as applied without gaining an
        // override.
        if (part.GetPrettyPath() == stored)
            return true;

        // NULL_INPUT is stored as it is and names no device, so it must skip the formatting and
        // the check.
        string path = stored == NULL_INPUT ? NULL_INPUT : FormatBindingPath(stored);
        if (path != NULL_INPUT && !Binding.NamesControl(path))
            return false;

        ApplyBindingOverride(new RebindContext(action.action, index, path));
        return true;
    }

    /// <summary>
    /// Indices count the heads of composites, so a composite at 0 with four parts is written as 1
    /// to 4.
    /// </summary>
    private XElement WriteOverridesToXML() => new(
        "InputScheme",
        from action in DefaultBindings
        where action.Parts.Length > 0
        select new XElement(
            "Action",
            new XAttribute("Name", action.name),
            from part in action.Parts
            select new XElement("Binding", new XAttribute("Index", part.bindingIndex), new XAttribute("Bind", part.GetPrettyPath()))));

    private void PackAndWriteOverrides() =>
        XmlFile.Write(InputPath, WriteOverridesToXML(), debugMode ? "[XML] Inputs was successfully writed!" : null);
}
