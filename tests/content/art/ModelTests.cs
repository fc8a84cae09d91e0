/*
 * Checks the geometry and textures that the art code generates. Shapes drawn with a Shaper become
 * models whose enclosed volume, from VolumeOf, is compared with a known figure. The catalogued
 * models are found by reflection and tested for usable vertices and for coming back unchanged
 * after Forget. The last two tests sample patterns and a normal map.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// The cup is a cylinder of 2π less a hollow of radius 0.5 and depth 1, so 1.75π. The concave
    /// outline covers 9 - 2 = 7 and is 2 deep, so 14. The rod is 5 long, from (1, 1, 1) to (1, 4,
    /// 5). A circle drawn with 64 sides loses about 0.16% of its area, within the 1% allowed.
    /// </summary>
    private static readonly (string Name, Action<Shaper> Draw, float Volume)[] Solids =
    [
        ("box", m => m.Box(1, 2, 3, 0), 6),
        ("bevelled box", m => m.Box(1, 1, 1, 0.1f), 0.945f),
        ("cylinder", m => m.Sides(64).Cylinder(1, 2), MathF.Tau),
        ("cup", m => m.Sides(64).Lathe((0, 0), (1, 0), (1, 2), (0.5f, 2), (0.5f, 1), (0, 1)), 1.75f * MathF.PI),
        ("sphere", m => m.Sides(64).Sphere(1), 4.189f),
        ("concave extrusion", m => m.Extrude(2, (0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3)), 14),
        ("clockwise bevelled extrusion", m => m.Extrude(1, 0.01f, (0, 0), (0, 2), (2, 0)), 2),
        ("rod", m => m.Sides(64).Rod(new(1, 1, 1), new(1, 4, 5), 1), 5 * MathF.PI),
    ];

    // The signed volume is only right when a shape is closed and all its triangles face outwards.
    [Fact]
    public void Solids_enclose_their_volume_however_they_are_posed_or_mirrored()
    {
        foreach (var (name, draw, volume) in Solids)
        {
            var plain = new Model(name, m => draw(m.At(3, -2, 1)));
            // Mirroring turns the winding of the triangles over. Were it not turned back, the
            // volume would come out negative and its ratio to the expected one would be near -1.
            var mirrored = new Model(name, m => draw(m.Turn(20, 50, 10).Scale(-1, 1, 1).At(1, 2, 3)));
            var copied = new Model(name, m => m.Scale(1, 1, -1).Add(plain));
            Assert.All([plain, mirrored, copied], model =>
                Assert.True(MathF.Abs(VolumeOf(model.Mesh) / volume - 1) < 0.01f, $"The {name} holds {VolumeOf(model.Mesh)}."));
        }
    }

    // One normal of no length blacks out a block of the screen once it has passed through the bloom.
    [Fact]
    public void Every_catalogued_model_has_finite_vertices_and_unit_normals()
    {
        // Assert.All passes on an empty list, so a known model has to be in it first.
        Assert.Contains(Furniture.SheetedStatue, Catalogued);
        Assert.All(Catalogued, model =>
        {
            var mesh = model.Mesh.Data;
            Assert.True(mesh.Positions.All(position => float.IsFinite(position.LengthSquared())), model.Name);
            Assert.True(mesh.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f), model.Name);
        });
    }

    // A level that comes back makes the meshes that the card let go of again, and must see the same things.
    [Fact]
    public void A_model_that_let_go_of_its_mesh_draws_the_same_one_again()
    {
        Assert.All(Catalogued, model =>
        {
            var (first, materials) = (model.Mesh.Data, model.Materials);
            model.Mesh.Forget();
            var again = model.Mesh.Data;
            // Equal contents would prove little if Forget had kept the old data, so this must be a
            // new object.
            Assert.NotSame(first, again);
            Assert.Equal(materials, model.Materials);
            Assert.Equal(first.Sections, model.Mesh.Sections);
            Assert.True(first.Positions.AsSpan().SequenceEqual(again.Positions) && first.Normals.AsSpan().SequenceEqual(again.Normals)
                && first.Uvs.AsSpan().SequenceEqual(again.Uvs) && first.Colors.AsSpan().SequenceEqual(again.Colors)
                && first.Indices.AsSpan().SequenceEqual(again.Indices), model.Name);
        });
    }

    [Fact]
    public void Patterns_repeat_without_a_seam()
    {
        Func<float, float, float>[] patterns =
        [
            (u, v) => Patterns.Cloud(u * 3, v, 5),
            (u, v) => Patterns.Crack(u, v, 0.5f),
            (u, v) => Patterns.Runs(u, v),
            (u, v) => Patterns.Cell(u, v, 5, 7).Edge,
            (u, v) => Patterns.Course(u, v, 4, 6, 0.5f).Edge,
        ];
        foreach (var pattern in patterns)
        {
            // Twenty points from 0.013 to 0.963 along the edges, compared just inside opposite
            // sides of the unit square.
            for (float along = 0.013f; along < 1; along += 0.05f)
            {
                Assert.Equal(pattern(0.00001f, along), pattern(0.99999f, along), 0.02f);
                Assert.Equal(pattern(along, 0.00001f), pattern(along, 0.99999f), 0.02f);
            }
        }
    }

    [Fact]
    public void A_surface_that_rises_to_the_right_and_upwards_faces_left_and_down()
    {
        var slope = Synthesis.Material("Slope", 1, 8, (u, v) => new Texel(0x808080, 0.5f, (u + v) * 1000));

        var middle = slope.NormalMap!.Pixels.AsSpan((4 * 8 + 4) * 4, 4).ToArray();

        // A byte b stands for b / 127.5 - 1, so 54, 54, 201 is about (-0.58, -0.58, 0.58): left,
        // down and out of the surface in equal parts.
        Assert.Equal(new byte[] { 54, 54, 201, 128 }, middle);
    }

    private static List<Model> Catalogued { get; } = [.. typeof(Model).Assembly.GetExportedTypes().SelectMany(type => type.GetFields())
        .Where(entry => entry.IsStatic && entry.FieldType == typeof(Model)).Select(entry => (Model)entry.GetValue(null)!)];

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and the triangles. In a closed mesh the
    /// parts outside it cancel, so the sum does not depend on where the model stands.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Indices.Chunk(3)
        .Sum(corner => Vector3.Dot(mesh.Positions[corner[0]], Vector3.Cross(mesh.Positions[corner[1]], mesh.Positions[corner[2]])) / 6);
}
