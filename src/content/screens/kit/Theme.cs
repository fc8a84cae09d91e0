namespace Sablemoor.Content;

/// <summary>The look of every screen: bone white on near black, with one accent of dried red. Sizes suit a 1920 by 1080 canvas.</summary>
public static class Theme
{
    /// <summary>From the edge of the screen to anything on it.</summary>
    public const float Margin = 64;
    public const float Gap = 16;
    public const float RowHeight = 58;
    public const float ButtonWidth = 230;

    public static readonly Color Bone = Color.Hex(0xE6E0D2);
    public static readonly Color Dim = Color.Hex(0x9A958A);
    public static readonly Color Faint = Color.Hex(0x57544E);
    public static readonly Color Accent = Color.Hex(0xA3302A);
    public static readonly Color Ink = Color.Hex(0x08090A);
    public static readonly Color Panel = Color.Hex(0x121315, 0.97f);
    public static readonly Color Hairline = Bone.WithAlpha(0.13f);

    /// <summary>Behind whatever is pointed at or selected.</summary>
    public static readonly Color Wash = Bone.WithAlpha(0.07f);

    public static readonly TextStyle Title = new(Typeface.Light, 84, Bone, Tracking: 0.22f, Capitals: true);
    public static readonly TextStyle Heading = new(Typeface.Light, 46, Bone, Tracking: 0.18f, Capitals: true);
    public static readonly TextStyle Entry = new(Typeface.Light, 36, Bone, Tracking: 0.03f);
    public static readonly TextStyle Body = new(Typeface.Regular, 26, Bone);
    public static readonly TextStyle Note = new(Typeface.Regular, 23, Dim);
    public static readonly TextStyle Caption = new(Typeface.Bold, 20, Dim, Tracking: 0.14f, Capitals: true);

    /// <summary>For text that lies directly over the game.</summary>
    public static readonly TextStyle Prompt = Body with { Shadow = true };
}
