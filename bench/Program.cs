using Sablemoor.Bench;

Figures.Print(prefix: args.FirstOrDefault() ?? "");
