/*
 * Carries a container's name, space and storing permission as one value.
 */
namespace Vantor.Systems;

public readonly record struct ContainerInfo(string ContainerName, int ContainerSpace, bool IsStoreable);
