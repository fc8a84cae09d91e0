using Sablemoor.Bench;
using Sablemoor.Desktop;
using Sablemoor.Driver;

// The trials host the game in this process, so it starts as the game does.
NativeHeap.StartWithOneArena();

if (args is ["tour", var folder, ..])
    return Tour.Take(folder, prefix: args.ElementAtOrDefault(2) ?? "");

if (args is ["soak", var firstSeed, var runs])
    return Soak.Run(int.Parse(firstSeed), int.Parse(runs));

if (args is ["killsave", var kills, ..])
    return KillSave.Run(int.Parse(kills), seed: int.Parse(args.ElementAtOrDefault(2) ?? "1"));

if (args is [KilledWhileSaving.Command, var data])
    return KilledWhileSaving.SaveUntilKilled(data);

if (args is ["trial", var trial])
    return Trials.Run(trial);

Figures.Print(prefix: args.FirstOrDefault() ?? "");
return 0;
