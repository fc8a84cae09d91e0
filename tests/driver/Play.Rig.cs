namespace Sablemoor.Driver;

// Playing the mobile rig.
public sealed partial class Play
{
    /// <summary>Walks into a prop's reach and works it with the E key, then waits for it to open.</summary>
    public void Work(string name)
    {
        var prop = this[name].Require<ItemScript>();
        WalkWarily(MiddleOf(prop.Owner), () => prop.playerInRange);
        WalkStraightTo(MiddleOf(prop.Owner), 0, until: () => prop.playerInRange);
        Press(Key.E);
        Seconds(1.5f);
    }

    /// <summary>Follows the walkable ground towards a point, stopping to burn any demon that comes near.</summary>
    public void WalkWarily(Vector3 point, Func<bool>? until = null)
    {
        var path = new NavPath();
        NavMesh.FindPath(Feet, point, path);
        foreach (var corner in path.Corners.Skip(1))
        {
            while (until?.Invoke() != true && (corner - Feet).Flat().Length() > 0.25f)
            {
                WalkStraightTo(corner, 0.25f, () => until?.Invoke() == true || DemonInReach() is not null);
                if (DemonInReach() is null)
                    continue;
                BurnDemons();
                WalkWarily(point, until);
                return;
            }
        }
    }

    /// <summary>Touches the screen where something is seen.</summary>
    public void TapOn(SceneObject thing)
    {
        var place = Camera.Main!.WorldToScreen(MiddleOf(thing));
        Hold(down => Devices.SetTouch(0, new Vector2(place.X, place.Y), down), 0);
    }

    /// <summary>Holds the beam on each demon in its reach until that one falls.</summary>
    public void BurnDemons()
    {
        while (DemonInReach() is { } demon)
        {
            LookAt(() => MiddleOf(demon.Owner), withinDegrees: 2);
            // A thumb on the beam's button cannot aim as well, so there the beam comes in bursts.
            if (Controller is TouchController)
                Press(Verb.Zoom, 0.75f);
            else
                Holding(Verb.Zoom, () => KeepAimOn(demon));
            if (GameCanvas.Instance.isGameOver || Search.First<HealthManager>() is { isDead: true })
                throw new InvalidOperationException($"The demon won, at {Feet}.");
        }
    }

    private void KeepAimOn(DemonScript demon)
    {
        for (int frame = 0; frame < 420 && demon.health > 0 && DemonInReach() == demon; frame++, Frames())
            Aim(MiddleOf(demon.Owner));
        Controller.Turn(Vector2.Zero);
    }

    private DemonScript? DemonInReach()
    {
        float Distance(DemonScript demon) => Vector3.Distance(demon.Owner.Position, Feet);
        // One that is heard coming is waited for, rather than met at the corner.
        bool IsThreat(DemonScript demon) =>
            demon.agent.Velocity.Length() > 0.2f || !Cast.Line(Eye.Position, MiddleOf(demon.Owner), out _, Content.Layers.Solid, false);

        var demons = EnemySpawnerScript.InstanceOrNone?.Demons.Where(demon => demon.Exists()).Select(demon => demon.Require<DemonScript>());
        return demons?.Where(demon => demon.health > 0 && Distance(demon) < 4.5f && IsThreat(demon)).MinBy(Distance);
    }
}
