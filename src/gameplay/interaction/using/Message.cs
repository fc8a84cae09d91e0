namespace Vantor.Systems;

/// <summary>A remark, which <see cref="InteractManager"/> shows as the object is used.</summary>
public sealed class Message : Component
{
    public enum MessageType { Hint, PickupHint, Message, ItemName }

    public MessageType messageType = MessageType.Message;
    public string message = "";
    public float messageTime;
}
