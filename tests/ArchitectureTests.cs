/*
 * Loads the engine, gameplay and content assemblies through one type of each and checks them by
 * reflection, once for static state that code could assign and once for what they reference.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class ArchitectureTests
{
    private static readonly Assembly engine = typeof(Runtime).Assembly, gameplay = typeof(Inventory).Assembly,
        content = typeof(Game).Assembly;

    [Fact]
    public void Nothing_static_can_be_assigned_and_so_leak_from_one_run_into_the_next()
    {
        // The compiler keeps cached lambdas in assignable static fields of types it marks as
        // generated, so those types are left out. A readonly field passes even if the object in it
        // can change.
        var assignable = new[] { engine, gameplay, content }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(
                type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsInitOnly && !field.IsLiteral);
        Assert.Empty(assignable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void The_game_reaches_neither_the_window_nor_the_libraries_under_the_engine()
    {
        string[] Foreign(Assembly assembly) =>
            [.. assembly.GetReferencedAssemblies().Select(name => name.Name!).Where(name =>
                !name.StartsWith("System", StringComparison.Ordinal)).Order()];

        Assert.Equal(["Jitter2", "SkiaSharp"], Foreign(engine));
        Assert.Equal(["Sablemoor.Online", "Vantor.Engine"], Foreign(gameplay));
        // Except lets the content use fewer of these, where the two checks above demand the exact
        // sorted list.
        Assert.Empty(Foreign(content).Except(["Sablemoor.Gameplay", "Sablemoor.Online", "SkiaSharp", "Vantor.Engine"]));
    }
}
