/*
 * Plays short scenes against the running game and checks how the player's health reaches into
 * walking speed, screen blood, the camera and the item in hand. A scene starts with Enter, changes
 * health or starts a shake, lets game time pass and then compares the state. The waits matter,
 * because regeneration, zone healing, the fall of the camera and shake fades take effect over
 * time.
 */
using Sablemoor.Content;
using static Sablemoor.Tests.Yard;

namespace Sablemoor.Tests;

public sealed class HealthTests
{
    [Fact]
    public void Low_health_slows_and_bloodies_until_it_has_regenerated()
    {
        using Play game = Enter();
        CameraBloodEffect blood = game.Find<CameraBloodEffect>();
        // Health starts at 100, so this leaves 15.
        Health.ApplyDamage(85);
        game.Seconds(5);
        Assert.Equal((Health.lowWalkSpeed, Health.maxPainAmount), (Player.basicSettings.walkSpeed, blood.bloodAmount));
        game.Seconds(25);
        Assert.Equal((Health.maxRegenerateHealth, 2.5f, 0), (Health.Health, Player.basicSettings.walkSpeed, blood.bloodAmount));

        // Far more than is missing, so the total has to stop at the maximum; the second heal then
        // arrives at full health.
        Health.ApplyHeal(500);
        game.Frames();
        Health.ApplyHeal(1);
        game.Frames(5);
        Assert.Equal(Health.maximumHealth, Health.Health);
        Assert.True(game.Shows("You have maximum health"));
    }

    [Fact]
    public void A_heal_zone_heals_the_living_only_and_a_stage_volume_needs_no_manager()
    {
        using Play game = Enter(_ =>
        {
            foreach (string tag in new[] { "Heal", "Stage2" })
                new SceneObject(tag) { Tag = tag, Layer = Layers.Volume }.Add(new BoxCollider { Size = new(4), IsTrigger = true });
        });
        // Lifts the cap above the starting 100, so that healing has room to show: 50 points in 12
        // seconds.
        Health.maximumHealth = 200;
        game.Seconds(12);
        Assert.Equal(150, Health.Health, 0.11);
        Health.InstantDeath();
        game.Seconds(1);
        Assert.Equal((true, 0), (Health.isDead, Health.Health));
    }

    [Fact]
    public void Death_drops_the_camera_with_the_ragdoll_and_Retry_restores_the_save()
    {
        using Play game = Enter();
        game.Draw(Items.Axe);
        Health.ApplyDamage(30);
        game.Save();
        // More than the 70 points left after the save, so the player dies and Retry has to bring
        // back those 70.
        Health.ApplyDamage(100);
        game.Seconds(3);
        Assert.InRange(game.Eye.Position.Y, 0.08f, 0.6f);
        Assert.False(IsShown(HandItem.Axe));

        game.ChooseRetry();
        Assert.Equal((70, true), (Health.Health, Player.isControllable));
        Assert.True(IsShown(HandItem.Axe));
    }

    [Fact]
    public void A_shake_holds_the_head_bob_and_then_leaves_the_camera_at_rest()
    {
        using Play game = Enter();
        CameraShaker shaker = CameraShaker.Instance!;
        shaker.Shake(CameraShakePresets.Scare);
        CameraShakeInstance lasting = shaker.StartShake(1, 2, 0);
        game.Seconds(1.2f);
        // The preset has run out by now, while the shake begun with StartShake stays until it is
        // told to fade.
        Assert.Equal([lasting], shaker.ShakeInstances);
        Assert.True(Player.shakeCamera);
        Assert.NotEqual(Vector3.Zero, shaker.Owner.LocalPosition);

        lasting.StartFadeOut(1);
        game.Seconds(0.6f);
        Assert.Equal((Vector3.Zero, true), (shaker.Owner.LocalPosition, Player.cameraHeadBob.cameraAnimations!.IsPlaying));
    }
}
