/*
 * Tells listeners of Devices.Changed whether Connect or Disconnect caused the report.
 */
namespace Vantor.Engine.Input;

public enum DeviceStatus
{
    Added,
    Removed,
}
