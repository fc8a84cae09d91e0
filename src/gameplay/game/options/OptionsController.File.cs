using System.Xml;
using System.Xml.Linq;

namespace Vantor.Systems;

public sealed partial class OptionsController
{
    public const string SETTINGS_FILE = "Settings.xml";

    // Shared by all scenes, so that files are written in order and a new scene reads the latest.
    private static readonly RunLocal<Task> lastWrite = new(() => Task.CompletedTask);

    private static string SETTINGS_FILEPATH => Path.Combine(SerializationHelper.Settings.GetSerializationPath(), SETTINGS_FILE);

    private static XElement? Parse(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            return XElement.Load(reader);
        }
        catch (Exception error) when (error is XmlException || SafeFile.IsFileError(error))
        {
            Log.Warning($"[XML] {SETTINGS_FILE} is ignored: {error.Message}");
            return null;
        }
    }

    private static string Stored(XElement document, OptionObject row) => document.DescendantsAndSelf("Option")
        .FirstOrDefault(option => (string?)option.Attribute("Name") == row.Prefix)?.Attribute("Value")?.Value ?? "";

    private string Unstored(OptionObject row) => row.Option == OptionType.Custom ? row.DefaultValue : GetOptionDefault(row.Option);

    private async Task ReadOptions()
    {
        var path = SETTINGS_FILEPATH;
        await Task.WhenAny(lastWrite.Value);
        var document = File.Exists(path) ? await Background.Run(() => Parse(path)) : null;
        if (!this.Exists())
        {
            return;
        }

        foreach (var row in GameOptions.SelectMany(Offered))
        {
            Take(row, document is null ? Unstored(row) : Stored(document, row));
        }

        RestoreWindow(document is not null);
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
            PutIntoForce(row, TextOf(row));
        }
        else if (value.Length > 0)
        {
            Log.Warning($"[XML] The option {row.Prefix} cannot be \"{value}\", and stays as it is.");
        }
    }

    private XElement ToDocument() => new(
        "Settings",
        GameOptions.Where(section => section.OptionObjects.TrueForAll(IsOffered)).Select(section => new XElement(
            section.Section,
            section.OptionObjects.Select(row => new XElement("Option",
                new XAttribute("Name", row.Prefix), new XAttribute("Value", TextOf(row)))))));

    private void Write(XElement document)
    {
        if (document.HasElements)
        {
            lastWrite.Value = WriteAfter(lastWrite.Value, SETTINGS_FILEPATH, document.ToString());
            lastWrite.Value.Forget();
        }
    }

    private async Task WriteAfter(Task earlier, string path, string text)
    {
        await Task.WhenAny(earlier);
        await Background.Run(() => SafeFile.Write(path, text));
        if (debugMode)
        {
            Log.Info("[XML] Options was successfully writed!");
        }
    }
}
