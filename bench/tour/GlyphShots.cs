/*
 * Lays the sprites of the keyboard, mouse and two gamepad groups on one grid, 18 to a row, and
 * takes it after two frames. The sprites are read from the groups' public fields, so a new field
 * appears by itself.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The picture of every key and button, on one sheet.</summary>
internal sealed class GlyphShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("glyphs", photo =>
        {
            using var run = new TestRun();
            run.Open(() =>
            {
                var sheet = Ui.NewCanvas("Glyphs", null).AddBox("Sheet");
                sheet.Owner.Add(new GridLayout { CellSize = new Vector2(88), Spacing = new Vector2(16), Columns = 18 });
                foreach (var glyph in new object[] { Glyphs.All.Keyboard, Glyphs.All.Mouse, Glyphs.All.PS4,
                    Glyphs.All.XboxOne }.SelectMany(SlotsOf))
                {
                    sheet.AddBox(glyph.Name).Owner.Add(new Picture { Sprite = glyph });
                }
            });
            run.Frames(2);
            photo.Take();
        }),
    ];

    /// <summary>
    /// An array field yields all its sprites and a single sprite yields itself. A field of another
    /// type fails at the cast, and a null one gives a null sprite, whose name the sheet cannot
    /// read.
    /// </summary>
    private static IEnumerable<Sprite> SlotsOf(object group) =>
        group.GetType().GetFields().Select(slot => slot.GetValue(group)).SelectMany(value => value as Sprite[] ?? [(Sprite)value!]);
}
