using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

internal sealed partial class Anatomy
{
    private const float CollarHeight = 1.54f;
    private const float BeltHeight = 1.03f;

    /// <summary>The region of the trunk above a hem, with sleeves to a share of the arms' length.</summary>
    public Solid Garment(float hem, float sleeves, float neckline = 0.075f)
    {
        Vector3 shoulder = Physique.Shoulder, cuff = Vector3.Lerp(shoulder, Physique.Wrist, sleeves);
        var sleeve =
            Block((shoulder + cuff) / 2, new(0.26f, Vector3.Distance(shoulder, cuff), 0.26f), rounding: 0.01f, turn: new(0, 0, 40));
        var body =
            Block(new(0, (hem + CollarHeight) / 2, 0), new(2 * Physique.Shoulders + 0.09f, CollarHeight - hem, 0.7f), rounding: 0.02f);
        var neckHole = Egg(new(0, 1.53f, 0.01f), new(neckline, neckline * 1.25f, neckline * 1.35f));
        return Union(body, sleeve.Paired()).Without(neckHole);
    }

    /// <summary>The region of the legs above a hem.</summary>
    public Solid Trousers(float hem) => Block(new(0, (hem + BeltHeight) / 2, 0), new(0.48f, BeltHeight - hem, 0.6f));

    /// <summary>Fills the hollow of the waist, so that a garment hangs from the ribs instead of clinging.</summary>
    public Anatomy Loose(Finish cloth)
    {
        Clay.On(Bones.Spine, cloth).Add(Egg(new(0, 1.08f, 0), new(0.135f * Physique.Girth, 0.2f, 0.095f * Physique.Girth)));
        return this;
    }

    /// <summary>Cloth hanging from the waist. Each half follows its thigh.</summary>
    public Anatomy Skirt(Finish cloth, float hem, float flare)
    {
        var aboveRaggedHem = Block(new(0, hem + 0.5f, 0), Vector3.One).Rough(0.06f, 0.05f);
        var half = Limb(new(0.06f, 0.95f, -0.003f), new(0.085f, hem - 0.1f, 0), 0.088f * Physique.Girth, flare);
        foreach (var side in Bones.Sides)
            Clay.On(side.Thigh, cloth).Add(side.Of(half).Within(aboveRaggedHem), blend: 0.012f);
        return this;
    }

    public Anatomy Boots(Finish leather)
    {
        var ankle = skeleton[Bones.RightFoot];
        var upper = Limb(ankle + new Vector3(0, -0.02f, 0), ankle + new Vector3(0.004f, -0.05f, 0.15f), 0.05f, 0.042f);
        var sole = Block(ankle + new Vector3(0.002f, -0.066f, 0.065f), new(0.1f, 0.028f, 0.27f), rounding: 0.013f);
        foreach (var side in Bones.Sides)
            Clay.On(side.Foot, leather).Add(side.Of(upper), blend: 0.008f).Add(side.Of(sole), blend: 0.003f);
        return this;
    }
}
