using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>One block of a saved game, and the component that it belongs to.</summary>
public sealed class SaveableDataPair(SaveableDataPair.DataBlockType type, string key, Component instance, string[] fields)
{
    public enum DataBlockType
    {
        ISaveable,
        Attribute,
    }

    public DataBlockType BlockType { get; } = type;

    /// <summary>The component's type name, "_", and 32 hexadecimal digits.</summary>
    public string BlockKey { get; } = key;

    public Component Instance { get; } = instance;

    public string[] FieldData { get; } = fields;

    private IEnumerable<FieldInfo> Fields => MarkedFields.Of(Instance).Where(marked => FieldData.Contains(marked.Name));

    /// <summary>The blocks of an object: first of the components that save themselves, then of those with marked fields.</summary>
    public static List<SaveableDataPair> Of(SceneObject owner)
    {
        var own =
            owner.Components.Where(component => component is ISaveable).Select(component => New(DataBlockType.ISaveable, component, []));
        var marked = owner.Components
            .Select(component => (Component: component, Names: MarkedFields.Of(component).Select(field => field.Name).ToArray()))
            .Where(found => found.Names.Length > 0)
            .Select(found => New(DataBlockType.Attribute, found.Component, found.Names));
        return [.. own, .. marked];
    }

    /// <summary>32 digits that follow from a text, and so are the same in every run and every version.</summary>
    public static string StableDigits(string identity) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)), 0, 16);

    public SaveableDataPair WithKeyFrom(string identity) =>
        new(BlockType, $"{Instance.GetType().Name}_{StableDigits(identity)}", Instance, FieldData);

    internal Dictionary<string, object?>? Save()
    {
        if (BlockType == DataBlockType.ISaveable)
            return ((ISaveable)Instance).OnSave();

        if (FieldData.Length == 0)
            Log.Error("Empty Fields Data: " + BlockKey);

        return MarkedFields.Save(Instance, Fields);
    }

    internal void Load(JsonNode block)
    {
        if (BlockType == DataBlockType.ISaveable)
            ((ISaveable)Instance).OnLoad(block);
        else
            MarkedFields.Load(Instance, Fields, block);
    }

    private static SaveableDataPair New(DataBlockType type, Component component, string[] fields) =>
        new(type, $"{component.GetType().Name}_{Guid.NewGuid():N}", component, fields);
}
