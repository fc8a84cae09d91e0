/*
 * Defines the objectives as numeric IDs and one shared asset that pairs each ID with its text,
 * count and event name. Levels refer to the constants, and WhenCompleted uses an ID as an index
 * into the asset to find the event to listen for. A new objective therefore needs both a constant
 * and an entry.
 */
namespace Sablemoor.Content;

/// <summary>The objectives of all levels. Saved games hold the IDs.</summary>
public static partial class Objectives
{
    public const int FindRecords = 0;
    public const int FindLight = 1;
    public const int EnterWards = 2;
    public const int FindFuses = 3;
    public const int RestorePower = 4;
    public const int WatchTape = 5;
    public const int SearchSecurity = 6;
    public const int FindKeycard = 7;
    public const int ReachCellar = 8;
    public const int DrainLaundry = 9;
    public const int FindWayOut = 10;
    public const int ReachGate = 11;
    public const int Survive = 12;
    public const int StopPorter = 13;

    /// <summary>
    /// The entries must stay in ID order without gaps, since WhenCompleted indexes the list by ID:
    /// Asset.Objectives[3] has to be FindFuses.
    /// </summary>
    public static ObjectivesScriptable Asset { get; } = new()
    {
        Objectives =
        [
            Define(FindRecords, "Find the night staff's records"),
            Define(FindLight, "Find a light in reception"),
            Define(EnterWards, "Get into the wards"),
            Define(FindFuses, "Find the fuses for the main board ({0}/{1})", count: 2),
            Define(RestorePower, "Restore the power in the boiler room"),
            Define(WatchTape, "Play the tape from the boiler room in the day room"),
            Define(SearchSecurity, "Search the security office. Its number is on the tape"),
            Define(FindKeycard, "Take the keycard from the superintendent's office"),
            Define(ReachCellar, "Go down to the cellars"),
            Define(DrainLaundry, "Drain the laundry"),
            Define(FindWayOut, "Find a way out of the cellars"),
            Define(ReachGate, "Reach the gate across the moor"),
            Define(Survive, "Stay alive"),
            Define(StopPorter, "Stop the porter, who keeps the gate key"),
        ],
    };

    /// <summary>
    /// The event name is derived from the ID, so 3 gives "Objective3", and unique IDs keep
    /// listeners apart.
    /// </summary>
    private static ObjectivesScriptable.Objective Define(int id, string text, int count = 1) => new(id, text, count, $"Objective{id}");
}
