using Sablemoor.Bench;

if (args is ["tour", var folder, ..])
    return Tour.Take(folder, prefix: args.ElementAtOrDefault(2) ?? "");

Figures.Print(prefix: args.FirstOrDefault() ?? "");
return 0;
