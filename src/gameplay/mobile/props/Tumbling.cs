namespace Sablemoor;

internal static class Tumbling
{
    /// <summary>Hands a body that stood fixed over to gravity.</summary>
    public static void Loosen(this Body body)
    {
        body.IsKinematic = false;
        body.UseGravity = true;
    }

    public static Vector3 RandomTorque() => new(Dice.Range(-90, 90), Dice.Range(-90, 90), Dice.Range(-90, 90));
}
