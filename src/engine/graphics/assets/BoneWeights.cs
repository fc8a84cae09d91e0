namespace Vantor.Engine.Graphics;

/// <summary>The up to four bones that move a vertex, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);
