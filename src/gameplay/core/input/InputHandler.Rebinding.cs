using static Quillan.Input.ActionBinding;

namespace Quillan.Input;

public sealed partial class InputHandler
{
    private readonly List<RebindContext> preparedRebinds = [];
    private ControlPicker? rebindOperation;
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
            handler.PrepareRebind(wanted);
            if (!keepDuplicate)
            {
                handler.PrepareRebind(displaced);
            }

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
        {
            return;
        }

        handler.preparedRebinds.ForEach(ApplyBindingOverride);
        handler.preparedRebinds.Clear();
        handler.PackAndWriteOverrides();
        handler.Trace("[Input] Changes Applied.");
    }

    /// <summary>Going back to the binding's own control removes its override.</summary>
    private static void ApplyBindingOverride(RebindContext context)
    {
        var binding = context.action.Bindings[context.bindingIndex];
        binding.Override = context.overridePath == binding.Path ? null : context.overridePath;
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
    private CompositePart? OtherUserOf(RebindContext wanted)
    {
        string path = FormatBindingPathWithDevice(wanted.overridePath);
        var recorded = preparedRebinds.Find(other => !other.IsFor(wanted.Part) && FormatBindingPathWithDevice(other.overridePath) == path);
        return recorded?.Part ?? DefaultBindings.SelectMany(action => action.Parts).FirstOrDefault(part =>
            !wanted.IsFor(part)
            && (part.GetBindingPath() == wanted.overridePath || part.GetBindingPath() == path)
            && !preparedRebinds.Exists(other => other.IsFor(part)));
    }

    private string FormatBindingPathWithDevice(string bindingPath) => activeDevice.PathOn(bindingPath);

    private void PrepareRebind(RebindContext context)
    {
        int earlier = preparedRebinds.FindIndex(other => other.IsFor(context.Part));
        if (earlier >= 0)
        {
            preparedRebinds[earlier] = context;
        }
        else
        {
            preparedRebinds.Add(context);
        }

        Events.PrepareRebind?.Invoke(context.Describe(context.Part with { }));
    }

    private void ApplyUnlessManual()
    {
        if (!applyManually)
        {
            ApplyChanges();
        }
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
        public CompositePart Part => Scheme(Default)![action.Name][bindingIndex];

        public bool IsFor(CompositePart part) => part.isPartOfAction == action.Name && part.bindingIndex == bindingIndex;

        public CompositePart Describe(CompositePart part)
        {
            part.overridePath = overridePath;
            part.displayString = DisplayOf(overridePath);
            return part;
        }
    }
}
