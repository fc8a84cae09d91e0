using Quillan.Input.Interactions;

namespace Quillan.Input;

/// <summary>The handler's table of one action: what menus, hints and glyphs read about its bindings.</summary>
public sealed class ActionBinding
{
    public readonly string name;
    public readonly InputAction action;
    public readonly bool globalNotRebindable;
    public readonly List<BindingList> actionBindings = [];

    public ActionBinding(InputAction action)
    {
        name = action.Name;
        this.action = action;
        globalNotRebindable = NotRebindableInteraction.IsIn(action.Interactions);
        foreach (var (index, binding) in action.Bindings.Index())
        {
            if (!binding.IsPart)
                actionBindings.Add(new BindingList(binding.IsComposite, []));

            if (!binding.IsComposite)
                actionBindings[^1].compositeParts.Add(PartOf(binding, index));
        }

        Parts = [.. actionBindings.SelectMany(list => list.compositeParts)];
    }

    /// <summary>The plain bindings and the parts of composites, in binding order.</summary>
    public CompositePart[] Parts { get; }

    public CompositePart this[int bindingIndex] =>
        Find(group: null, bindingIndex) ?? throw new KeyNotFoundException($"Cannot find binding index '{bindingIndex}' in bindings!");

    /// <summary>The first part in that group, or with that index, or both: whichever are given.</summary>
    public CompositePart? Find(string? group, int? bindingIndex)
    {
        foreach (var part in Parts)
        {
            if ((group is null || Array.IndexOf(part.groups, group) >= 0) && (bindingIndex is null || part.bindingIndex == bindingIndex))
                return part;
        }

        return null;
    }

    private CompositePart PartOf(Binding binding, int index) => new()
    {
        isPartOfAction = name,
        bindingPath = binding.Path,
        displayString = InputHandler.RealDisplayString(binding.Path),
        partString = binding.Name.Split('(')[0].Trim().TitleCase(),
        groups = binding.Groups.Split(';'),
        notRebindable = globalNotRebindable || NotRebindableInteraction.IsIn(binding.Interactions),
        bindingIndex = index,
    };

    /// <summary>One plain binding, or one composite.</summary>
    public sealed class BindingList(bool isComposite, CompositePart[] parts)
    {
        public readonly List<CompositePart> compositeParts = [.. parts];
        public readonly bool isComposite = isComposite;

        public CompositePart[] this[string group] => [.. compositeParts.Where(part => part.groups.Contains(group))];
    }

    /// <summary>A single control of the action: the unit that can be rebound.</summary>
    public sealed record CompositePart
    {
        public string isPartOfAction = "";
        public string bindingPath = "";

        /// <summary>The player's choice; <see cref="InputHandler.NULL_INPUT"/> for none at all.</summary>
        public string? overridePath;

        public string displayString = "";
        public string partString = "";
        public string[] groups = [];
        public bool notRebindable;

        /// <summary>The position among all of the action's bindings, heads of composites included.</summary>
        public int bindingIndex;

        public string GetBindingPath() => string.IsNullOrEmpty(overridePath) ? bindingPath : overridePath;

        /// <summary>The path without its device.</summary>
        public string GetControlKeyPath() => string.Join('/', GetBindingPath().Split('/').Skip(1));

        /// <summary>The path as the bindings file holds it.</summary>
        public string GetPrettyPath() => GetBindingPath().Replace("<", "").Replace(">", "").Replace('/', '.');
    }
}
