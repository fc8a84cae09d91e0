/*
 * Loads the option rows from an XML file when the controller starts, and builds and writes that
 * file when options are applied. ReadOptions gives each offered row its stored text, or a default
 * when there is no file, and Take lets the widget judge the text before it goes into force. Only
 * then are the window restored, the rows settled and the listeners told, so listeners find the
 * values complete.
 */
using System.Xml.Linq;

namespace Vantor.Systems;

public sealed partial class OptionsController
{
    public const string SETTINGS_FILE = "Settings.xml";

    private static string SETTINGS_PATH => SerializationHelper.Settings.GetSerializationPath();

    private static string SETTINGS_FILEPATH => Path.Combine(SETTINGS_PATH, SETTINGS_FILE);

    /// <summary>The first option of the row's name anywhere in the file, which is the one that counts as used.</summary>
    private static string Stored(XElement document, OptionObject row, List<XElement> used)
    {
        var option = document.DescendantsAndSelf("Option").FirstOrDefault(option => (string?)option.Attribute("Name") == row.Prefix);
        if (option is null)
            return "";
        used.Add(option);
        return option.Attribute("Value")?.Value ?? "";
    }

    private string Unstored(OptionObject row) => row.Option == OptionType.Custom ? row.DefaultValue : GetOptionDefault(row.Option);

    private async Task ReadOptions()
    {
        var xmlDocument = await XmlFile.Read(SETTINGS_FILEPATH, entry: "Option");
        // The controller can be destroyed while the file is being read, and its rows must not be
        // touched after that.
        if (!this.Exists())
            return;

        var used = new List<XElement>();
        foreach (var row in GameOptions.SelectMany(Offered))
            Take(row, xmlDocument is null ? Unstored(row) : Stored(xmlDocument, row, used));
        if (xmlDocument is not null)
            XmlFile.KeepUnused(SETTINGS_FILEPATH, xmlDocument, used);

        RestoreWindow(xmlDocument is not null);
        Settle();
        updated.Value?.Invoke();
        MaskInputsByOption(sendDeviceUpdateEvent: true);
    }

    private void Take(OptionObject row, string value)
    {
        // Which devices there are is not known yet; the position is checked when they are.
        if (row.Option == OptionType.InputController && int.TryParse(value, out _))
        {
            row.OverrideValue = value;
        }
        else if (row.Instance.Accepts(value))
        {
            row.Instance.SetValue(value);
            // The widget's own text goes into force, not the file's: a slider given "0.50" reports
            // "0.5".
            PutIntoForce(row, TextOf(row));
        }
        else if (value.Length > 0)
        {
            Log.Warning($"[XML] The option {row.Prefix} cannot be \"{value}\", and stays as it is.");
        }
    }

    /// <summary>
    /// Takes the text of unchanged rows too, as the whole document is rewritten. A section with
    /// even one row that is not offered is left out entirely.
    /// </summary>
    private XElement ToDocument() => new(
        "Settings",
        GameOptions.Where(section => section.OptionObjects.TrueForAll(IsOffered)).Select(section => new XElement(
            section.Section,
            section.OptionObjects.Select(row => new XElement("Option",
                new XAttribute("Name", row.Prefix), new XAttribute("Value", TextOf(row)))))));

    private void Write(XElement xmlDocument)
    {
        // Without a section to write, the file on disk is left as it was.
        if (xmlDocument.HasElements)
            XmlFile.Write(SETTINGS_FILEPATH, xmlDocument, debugMode ? "[XML] Options was successfully writed!" : null);
    }
}
