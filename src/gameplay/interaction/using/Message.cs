namespace Vantor.Systems;

/// <summary>Makes a use of its object show a hint or a quick message.</summary>
public sealed class Message : Component
{
    public enum MessageType { Hint, PickupHint, Message, ItemName }

    public MessageType messageType = MessageType.Message;
    public string message = "";
    public float messageTime;
}
