/*
 * Lets the player give a binding a new control. StartInteractiveRebind silences the actions and
 * opens a picker, whose result OnControlPicked checks against the other parts of the default map.
 * A free control is recorded in preparedRebinds; one held by a rebindable part is put aside in
 * duplicateContexts until ManageRewriteDuplicate brings the answer. Recorded changes reach the
 * actions, the tables and the file in ApplyChanges, at once or, with applyManually, when it is
 * called.
 */
using static Quillan.Input.ActionBinding;

namespace Quillan.Input;

public sealed partial class InputHandler
{
    private readonly List<RebindContext> preparedRebinds = [];
    private ControlPicker? rebindOperation;
    /// <summary>
    /// Wanted gives the control to its new part, Displaced sets the old part to NULL_INPUT.
    /// </summary>
    private (RebindContext Wanted, RebindContext Displaced)? duplicateContexts;

    /// <summary>A negative index asks about the action as a whole.</summary>
    public static bool IsActionNotRebindable(string actionName, int bindingIndex = -1, string actionMap = Default) =>
        Scheme(actionMap)?.Find(actionName) is { } action
        && (action.globalNotRebindable || action.Find(group: null, bindingIndex) is { notRebindable: true });

    /// <summary>Listens for the binding's new control. No action answers meanwhile; Escape gives up.</summary>
    public static void StartInteractiveRebind(string actionName, int bindingIndex)
    {
        var handler = Instance;
        var action = handler.inputActionAsset.Find(actionName);
        if (IsActionNotRebindable(actionName, bindingIndex))
        {
            handler.Conclude("[Input] Rebind Canceled - Action is not rebindable!");
            return;
        }

        handler.Trace("[Input] Rebind Started - Press any control.");
        handler.rebindOperation?.Dispose();
        handler.rebindOperation = new ControlPicker(
            action.Bindings[bindingIndex],
            KEYBOARD_BINDING + "/escape",
            picked: path => handler.OnControlPicked(new RebindContext(action, bindingIndex, path)),
            cancelled: handler.OnPickingCancelled);
        // Both callbacks start with CleanRebindOperation, which enables the asset again; a new way
        // out of the picker must do the same.
        handler.inputActionAsset.Disable();
    }

    /// <summary>The answer to <see cref="OnActionDuplicate"/>. Refusing drops every rebinding that is not yet applied.</summary>
    public static void ManageRewriteDuplicate(bool accept, bool keepDuplicate = false)
    {
        var handler = Instance;
        if (!accept)
        {
            handler.preparedRebinds.Clear();
            handler.Conclude("[Input] Rebind Cancelled.");
        }
        else if (handler.duplicateContexts is var (wanted, displaced))
        {
            // If Jump takes space from Dash, this records Jump on space and the next step empties
            // Dash. With keepDuplicate only Jump is recorded, and both answer to space.
            handler.PrepareRebind(wanted);
            if (!keepDuplicate)
                handler.PrepareRebind(displaced);

            handler.duplicateContexts = null;
            handler.ApplyUnlessManual();
            handler.Trace("[Input] Rebind Completed.");
        }
    }

    /// <summary>Drops every rebinding that is not yet applied.</summary>
    public static void DiscardChanges() => Instance.preparedRebinds.Clear();

    public static void ApplyChanges()
    {
        var handler = Instance;
        if (handler.preparedRebinds.Count == 0)
            return;

        // If one change throws, the rest are dropped, but those already applied are still saved
        // and the exception goes on to the caller. The file is built from the tables, so clearing
        // the list first loses nothing.
        try
        {
            handler.preparedRebinds.ForEach(Apply);
        }
        finally
        {
            handler.preparedRebinds.Clear();
            handler.PackAndWriteOverrides();
            handler.Trace("[Input] Changes Applied.");
        }
    }

    private static void Apply(RebindContext context)
    {
        // Picking the built-in control removes the override instead of storing one equal to it.
        if (context.overridePath == context.Binding.Path)
            ApplyRemoveOverride(context);
        else
            ApplyBindingOverride(context);
    }

    private static void ApplyBindingOverride(RebindContext context)
    {
        // The binding drives the input, while the part feeds menus, hints and the file, so both
        // must change together.
        context.Binding.Override = context.overridePath;
        context.Describe(context.Part);
    }

    private static void ApplyRemoveOverride(RebindContext context)
    {
        context.Binding.Override = null;
        // The part keeps the default path as its overridePath, not null; GetBindingPath gives the
        // same result either way.
        context.Describe(context.Part);
    }

    private void OnPickingCancelled()
    {
        CleanRebindOperation();
        Events.RebindCancelled?.Invoke();
    }

    private void OnControlPicked(RebindContext wanted)
    {
        CleanRebindOperation();
        switch (OtherUserOf(wanted))
        {
            case null:
                PrepareRebind(wanted);
                Conclude("[Input] Rebind Completed.");
                // The event in Conclude goes out before this, so its listeners still find the old
                // binding in the tables.
                ApplyUnlessManual();
                break;
            case { notRebindable: true }:
                Conclude("[Input] Rebind Canceled - An action with the same binding path is not rebindable!");
                break;
            case var other:
                duplicateContexts = (wanted, new RebindContext(GetInputAction(other.isPartOfAction)!, other.bindingIndex, NULL_INPUT));
                Events.ActionDuplicate?.Invoke($"{other.isPartOfAction} {other.partString}".TrimEnd());
                break;
        }
    }

    /// <summary>The other part of the default map that would have this control once all recorded rebindings are applied.</summary>
    private CompositePart? OtherUserOf(RebindContext wanted) =>
        PreparedContainsBindingPath(wanted, out var duplicate) || ContainsBindingPath(wanted, out duplicate) ? duplicate : null;

    /// <summary>
    /// If Jump has a recorded move from space to J, J counts as taken here although the tables
    /// still show space. Both paths are put in the active device's form before they are compared.
    /// </summary>
    private bool PreparedContainsBindingPath(RebindContext wanted, out CompositePart? duplicate)
    {
        string path = FormatBindingPathWithDevice(wanted.overridePath);
        duplicate = preparedRebinds
            .Find(other => !other.IsFor(wanted.Part) && FormatBindingPathWithDevice(other.overridePath) == path)?.Part;
        return duplicate is not null;
    }

    /// <summary>A part with a recorded rebinding is about to give its control up, and does not count.</summary>
    private bool ContainsBindingPath(RebindContext wanted, out CompositePart? duplicate)
    {
        // A part's path is compared as stored, so the picked path is tried both as given and in
        // the active device's form.
        string[] paths = [wanted.overridePath, FormatBindingPathWithDevice(wanted.overridePath)];
        duplicate = DefaultBindings.SelectMany(action => action.Parts).FirstOrDefault(part =>
            paths.Contains(part.GetBindingPath()) && !wanted.IsFor(part) && !preparedRebinds.Exists(other => other.IsFor(part)));
        return duplicate is not null;
    }

    private string FormatBindingPathWithDevice(string bindingPath) => activeDevice.PathOn(bindingPath);

    private void PrepareRebind(RebindContext context)
    {
        // Choosing J and then K for one part leaves a single entry, K, so the list holds at most
        // one per part.
        int earlier = preparedRebinds.FindIndex(other => other.IsFor(context.Part));
        if (earlier >= 0)
            preparedRebinds[earlier] = context;
        else
            preparedRebinds.Add(context);

        // A copy carries the new control to listeners, since the live part must keep the old one
        // until the change is applied.
        Events.PrepareRebind?.Invoke(context.Describe(context.Part with { }));
    }

    private void ApplyUnlessManual()
    {
        if (!applyManually)
            ApplyChanges();
    }

    private void Conclude(string debugLine)
    {
        Events.RebindCancelled?.Invoke();
        Trace(debugLine);
    }

    private void CleanRebindOperation()
    {
        rebindOperation = null;
        inputActionAsset.Enable();
    }

    /// <summary>One binding of the default map and the control it is to get.</summary>
    private sealed record RebindContext(InputAction action, int bindingIndex, string overridePath)
    {
        public string displayString => DisplayOf(overridePath);

        public Binding Binding => action.Bindings[bindingIndex];

        /// <summary>
        /// Looks up the live part anew each time. The index must belong to a plain binding or a
        /// composite's part; a composite's head has no part and gives null.
        /// </summary>
        public CompositePart Part => CompositeOfRef(action.Name, bindingIndex)!;

        /// <summary>
        /// Matches by action name and index rather than by reference, so a copy of the part matches
        /// too.
        /// </summary>
        public bool IsFor(CompositePart part) => part.isPartOfAction == action.Name && part.bindingIndex == bindingIndex;

        public CompositePart Describe(CompositePart part)
        {
            part.overridePath = overridePath;
            part.displayString = displayString;
            return part;
        }
    }
}
