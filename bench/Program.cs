using Sablemoor.Bench;

if (args is ["tour", var folder, ..])
    return Tour.Take(folder, prefix: args.ElementAtOrDefault(2) ?? "");

if (args is ["soak", var firstSeed, var runs])
    return Soak.Run(int.Parse(firstSeed), int.Parse(runs));

if (args is ["trial", var trial])
    return Trials.Run(trial);

Figures.Print(prefix: args.FirstOrDefault() ?? "");
return 0;
