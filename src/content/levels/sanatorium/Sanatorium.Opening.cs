/*
 * Registers two cutscenes with the stage, then queues them by name with the walking hint to
 * follow. Times are seconds from the start of each scene, and each shot moves from its first pair
 * of camera position and target to its second.
 */
namespace Sablemoor.Content;

// The two cutscenes that the game opens with, both in the entrance hall.
public sealed partial class Sanatorium
{
    private const string ArrivalScene = "Arrival";
    private const string HallScene = "The hall";

    private void AddOpening()
    {
        var frontDoor = hall.At(0, 1.5f, -6.4f);
        var stairWindow = hall.At(0, Gallery + 1.7f, 6.5f);
        // The last shot ends here, 1.66 above Start, looking along +Z and slightly upwards.
        var eyes = Start + Vec.Up * 1.66f;

        stage.Cutscene(ArrivalScene, seconds: 5.5f)
            .Shot(0, 5.5f, (hall.At(0.4f, 1.1f, -0.8f), frontDoor), (hall.At(-0.2f, 1.4f, -2.2f), frontDoor))
            .Sound(0.9f, Sounds.DoorSlam, frontDoor)
            .Sound(2.6f, Sounds.DoorLocked, frontDoor)
            .Line(1.4f, 5.3f, "The door shut behind me. I had not touched it.");

        // The shots run 0 to 5, 5 to 10 and 10 to 16, filling the 16 seconds without a gap.
        // Retiming one means moving its neighbour, its line and its sounds too.
        stage.Cutscene(HallScene, seconds: 16, skippable: true)
            .Shot(0, 5, (hall.At(-0.9f, 0.9f, -4.2f), hall.At(-4.2f, 0.8f, -2.4f)),
                (hall.At(-1.4f, 1.1f, -2.2f), hall.At(-4.2f, 0.8f, -2.5f)), fieldOfView: 42)
            .Line(0.6f, 4.8f, "Shut for eleven years, they told me. The stove was burning.")
            .Shot(5, 10, (hall.At(-3.2f, Gallery + 1.7f, 3.4f), hall.At(1, 1.6f, -3)),
                (hall.At(0.6f, Gallery + 1.5f, 3), hall.At(0, 0.8f, -3)), fieldOfView: 56)
            .Sound(5.6f, Sounds.HouseCreaks[0], stairWindow)
            .Line(5.3f, 9.8f, "I only came for the night staff's records.")
            .Shot(10, 16, (hall.At(0, 1.1f, -1.6f), stairWindow), (eyes, eyes + new Vector3(0, 0.18f, 1)), fieldOfView: 60)
            .Sound(10.2f, Sounds.Thunder[0], stairWindow)
            .Title(11.2f, 15.6f, Game.Name);

        stage.OpenWith([ArrivalScene, HallScene], afterwards: TeachWalking);
    }
}
