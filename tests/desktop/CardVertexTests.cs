/*
 * Packs directions and weights with GpuMesh.CardVertex, unpacks the bits by hand and compares them
 * within the rounding that each field allows.
 */
using Sablemoor.Desktop;

namespace Sablemoor.Tests;

public sealed class CardVertexTests
{
    public static TheoryData<float, float, float, float> Directions => new()
    {
        { 1, 0, 0, 1 },
        { -1, 0, 0, -1 },
        { 0, -1, 0, 1 },
        { 0.6f, -0.8f, 0, -1 },
        { -0.577f, 0.577f, -0.577f, 1 },
        { 0, 0, -1, -1 },
    };

    // Read back as the card reads a signed, normalised 10-10-10-2 word.
    [Theory]
    [MemberData(nameof(Directions))]
    public void A_direction_keeps_its_components_and_its_sign(float x, float y, float z, float w)
    {
        uint word = GpuMesh.CardVertex.Direction(new Vector4(x, y, z, w));

        static float Read(uint word, int shift, int bits)
        {
            // The left shift brings the field's top bit to bit 31, so the signed right shift
            // spreads its sign: for x, 22 up and 22 down.
            int value = (int)(word << (32 - shift - bits)) >> (32 - bits);
            // Ten bits reach down to -512, and -512 / 511 lies below -1, hence the floor.
            return MathF.Max(value / (float)((1 << (bits - 1)) - 1), -1);
        }

        Assert.Equal(x, Read(word, 0, 10), 0.002f);
        Assert.Equal(y, Read(word, 10, 10), 0.002f);
        Assert.Equal(z, Read(word, 20, 10), 0.002f);
        // Two bits leave only -1, 0 and 1, so w must match exactly, while a step of the others is
        // 1 / 511.
        Assert.Equal(w, Read(word, 30, 2));
    }

    [Fact]
    public void Weights_keep_their_shares()
    {
        ulong word = GpuMesh.CardVertex.Shorts(new Vector4(1, 0.5f, 0.25f, 0));

        float[] shares = [.. Enumerable.Range(0, 4).Select(i => (word >> (16 * i) & 0xFFFF) / 65535f)];

        Assert.Equal([1, 0.5f, 0.25f, 0], shares, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }
}
