/*
 * Checks which gun the hero holds as guns are switched, run dry or are picked up, and what ammo is
 * saved on leaving. State is arranged through the callback given to Start, which sets the equipped
 * gun and the carried rounds, and the results are read from GameContext and the saved values.
 */
namespace Rustfall.Tests;

public class GunSlotTests : StageScreenTest
{
    /// <summary>
    /// An equipped plus gun appears in the cycle under the id of its plain version.
    /// </summary>
    [Theory]
    [InlineData(GameContext.GUN_M, GameContext.GUN_M)]
    [InlineData(GameContext.GUN_H, GameContext.GUN_H)]
    [InlineData(GameContext.GUN_H_PLUS, GameContext.GUN_H)]
    [InlineData(GameContext.GUN_L_PLUS, GameContext.GUN_L)]
    public void The_switch_cycles_the_carried_guns_and_the_equipped_one(int equipped, int primary)
    {
        Start(arrange: () =>
        {
            Prefs.SetInt(PlayerPrefContext.GUN_EQIPED, equipped);
            (GameContext.currentBulletGunS, GameContext.currentBulletGunC) = (30, 12);
        });

        var held = new List<int>();
        for (var press = 0; press < 4; press++)
        {
            // Noted before each press, so the first entry is the gun the stage starts with and the
            // fourth shows the cycle closing.
            held.Add(GameContext.currentGun);
            Game.Tap(Key.Q);
        }

        Assert.Equal([GameContext.GUN_S, GameContext.GUN_C, primary, GameContext.GUN_S], held);
    }

    /// <summary>
    /// Two rounds are gone within the hold. With 12 rockets the next carried gun takes over and
    /// switching stays possible; with none, only the gun with endless ammo is left.
    /// </summary>
    [Theory]
    [InlineData(12, GameContext.GUN_C)]
    [InlineData(0, GameContext.GUN_M)]
    public void A_gun_that_runs_dry_gives_way(int rockets, int next)
    {
        Start(arrange: () => (GameContext.currentBulletGunS, GameContext.currentBulletGunC) = (2, rockets));

        Game.Hold(Key.J, 0.3f);

        Assert.Equal(next, GameContext.currentGun);
        Assert.Equal(rockets > 0, Game.CanClick("Switch gun"));
        Assert.Equal(rockets == 0, Level.iconInfinity.Active);
        // The trigger stays held past the last round, yet the sound for running out may play only
        // once.
        Assert.Equal(1, Game.Audio.Effects["weapondOutOffArmor"]);
    }

    [Theory]
    [InlineData(false, 17, 20)]
    [InlineData(true, 55, 0)]
    public void Pausing_saves_the_ammo_except_in_the_try_room(bool tryRoom, int savedS, int savedF)
    {
        Start(arrange: () =>
        {
            GameContext.isTryRoom = tryRoom;
            GameContext.currentBulletGunS = 20;
            Prefs.SetInt(PlayerPrefContext.CURRENT_AMMOR_GUN_S, 55);
        });
        // Taken from gun S while it is still in hand: 20 less 3 gives the 17 to be saved. The
        // pickup then makes F current, so S must be saved although it is no longer held.
        Level.MinusBullet(3);
        Level.AddBulletForGun(GameContext.GUN_F, 20);
        Assert.Equal(GameContext.GUN_F, GameContext.currentGun);

        Game.Tap(Key.Escape);
        Game.Click("HOME");
        // Pausing the app is a further occasion for saving; in the try room it too must leave the
        // stored 55 and 0 alone.
        App.SetPaused(true);

        Assert.Equal(savedS, Prefs.GetInt(PlayerPrefContext.CURRENT_AMMOR_GUN_S));
        Assert.Equal(savedF, Prefs.GetInt(PlayerPrefContext.CURRENT_AMMOR_GUN_F));
    }
}
