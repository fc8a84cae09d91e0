namespace Vantor.Engine.Graphics;

/// <summary>Emits small pictures that face the camera, along its object's +Z. Pairs of values are (least, most).</summary>
public sealed partial class Particles : Component
{
    private bool isEmitting;

    public Material Material { get; set; } = Material.Default;

    public bool PlayOnEnable { get; set; } = true;

    public bool Loops { get; set; } = true;

    /// <summary>How long it emits, unless it loops.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Destroys its object once it has played out.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Emits along the world's +Y instead, however the object is turned.</summary>
    public bool Upright { get; set; }

    public float Rate { get; set; }

    /// <summary>How many leave at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector3 Box { get; set; }

    /// <summary>The widest angle between a particle's direction and the object's +Z, in degrees.</summary>
    public float Spread { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; }

    public (float Min, float Max) Size { get; set; } = (0.1f, 0.1f);

    /// <summary>The size at the end of life as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The fastest turn in degrees a second. With none, the pictures stand upright.</summary>
    public float Spin { get; set; }

    public Vector3 Acceleration { get; set; }

    public float Drag { get; set; }

    /// <summary>Draws each particle as a streak over the way it covers in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Lays the pictures level, as ripples are, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    public Color StartColor { get; set; } = new(1, 1, 1, 1);

    public Color EndColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; } = 0.1f;

    public bool IsEmitting => isEmitting;

    /// <summary>Whether it is emitting or still has live particles.</summary>
    public bool IsPlaying => isEmitting || count > 0;

    /// <summary>Starts emitting, here and on the children, unless it already is.</summary>
    public void Play() => SetEmitting(Owner, true);

    /// <summary>Stops emitting, here and on the children. Live particles play out.</summary>
    public void Stop() => SetEmitting(Owner, false);

    protected override void OnEnabled()
    {
        Scenery.Current.Emitters.Add(this);
        if (PlayOnEnable)
            Start();
    }

    protected override void OnDisabled()
    {
        Scenery.Current.Emitters.Remove(this);
        isEmitting = false;
        count = 0;
    }

    private static void SetEmitting(SceneObject owner, bool emitting)
    {
        if (owner.Get<Particles>() is { } particles && particles.isEmitting != emitting)
        {
            if (emitting)
                particles.Start();
            else
                particles.isEmitting = false;
        }
        for (int i = 0; i < owner.Children.Count; i++)
            SetEmitting(owner.Children[i], emitting);
    }
}
