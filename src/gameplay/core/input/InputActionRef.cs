/*
 * Pairs a map name with an action name, compared by value.
 */
namespace Quillan.Input;

public sealed record InputActionRef(string ActionMap = "Default", string ActionName = "");
