/*
 * Checks the controls and displays laid over a running stage: move stick and buttons, aiming,
 * potions, grenades, skill cooldown, wallet and the go arrow. Each test calls Start, with a level
 * or an arrange callback where the stage needs saved values, then posts raw pointer and key input
 * or clicks buttons by text. Results are read from the hero, the shown texts and the saved values,
 * so input, game state and display are tested together.
 */
namespace Rustfall.Tests;

public class HudTests : StageScreenTest
{
    /// <summary>
    /// The angles sit one degree either side of the borders at 90, 220 and 300: from 220 to 300 the
    /// hero lies down, and otherwise she runs to the side the stick leans.
    /// </summary>
    [Theory]
    [InlineData(89, 1, false)]
    [InlineData(91, -1, false)]
    [InlineData(219, -1, false)]
    [InlineData(221, 0, true)]
    [InlineData(299, 0, true)]
    [InlineData(301, 1, false)]
    public void The_move_stick_runs_or_lies_by_its_angle(float angle, int runs, bool lies)
    {
        Start();
        var from = Hero.X;

        // The angle is negated because canvas coordinates grow downwards while these angles turn
        // upwards from the right.
        Input.PostPointer(Level.joystickMove.Middle + Maths.Direction(-angle) * 30);
        Input.PostDown(Key.MouseLeft);
        Game.Run(0.4f);

        // Rounding to a tenth first keeps a tiny drift from counting as a run.
        Assert.Equal(runs, Math.Sign(MathF.Round(Hero.X - from, 1)));
        Assert.Equal(lies, Hero.Get<PlayerMovement>().isLay);
    }

    [Fact]
    public void The_move_buttons_chosen_in_the_pause_dialog_answer_pointer_and_keys()
    {
        Start();
        Game.Click("Pause");
        Game.Click("BUTTONS");
        Game.Tap(Key.Escape);
        Game.RunUntil(() => IsPlaying);
        Assert.False(Level.joystickMove.IsLive);

        var from = Hero.X;
        Input.PostPointer(Level.buttons.Position + new Vector2(70, 0));
        Game.Hold(Key.MouseLeft, 0.5f);
        Assert.True(Hero.X > from + 1);

        Game.Hold(Key.A, 1);
        // Still measured from the first starting point, so the hero has to undo the way to the
        // right and then pass that point by more than one unit.
        Assert.True(Hero.X < from - 1);
    }

    [Fact]
    public void The_right_mouse_button_aims_at_the_pointer()
    {
        Start();

        Input.PostPointer(View.ToCanvas(Hero.Position + new Vector2(-2, 3)));
        Input.PostDown(Key.MouseRight);
        Game.Run(0.3f);

        // Seen from Hero.Position the pointer lies at about 124 degrees; 135 is its angle from a
        // point one unit higher.
        Assert.Equal(135, Hero.Get<PlayerController>().angle, tolerance: 2f);
        Assert.Contains("gunM", Game.Audio.Effects.Keys);
    }

    /// <summary>
    /// The grenade answers from level 2 and the skill from level 3. An unanswered G leaves all
    /// three grenades, an answered one leaves 2.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void A_button_not_taught_yet_does_not_answer_its_key(int level, bool grenade, bool skill)
    {
        Start(level, () => Prefs.SetInt(PlayerPrefContext.TOTAL_GRENADE, 3));

        Game.Tap(Key.G);
        Game.Run(1);
        Game.Tap(Key.E);

        Assert.Equal(grenade ? 2 : 3, Prefs.GetInt(PlayerPrefContext.TOTAL_GRENADE));
        Assert.Equal(skill, GameContext.isCooldownSkill2);
    }

    [Fact]
    public void The_skill_cools_down_in_game_time_only()
    {
        Start(arrange: () => Prefs.SetInt(PlayerPrefContext.CURRENT_CHAR_EQUIPED, GameContext.ID_CHARACTER_GORDON));
        var cooldown = GameContext.Cooldown_Skill_Player;

        Game.Tap(Key.E);
        Assert.Contains($"{cooldown}", Game.Texts);
        Game.Tap(Key.Escape);
        // The pause lasts a whole cooldown, so a timer running on real time would be finished here
        // and fail the check after resuming.
        Game.Run(cooldown);
        Game.Tap(Key.Escape);
        Game.Run(cooldown - 1);
        Assert.True(GameContext.isCooldownSkill2);

        Game.Run(1);
        Assert.False(GameContext.isCooldownSkill2);
    }

    [Fact]
    public void Stock_runs_out_and_comes_back()
    {
        Start(arrange: () =>
        {
            Prefs.SetInt(PlayerPrefContext.TOTAL_HP, 1);
            // A negative stock has to count as none: adding 3 must give 3, so that one throw
            // leaves the 2 awaited at the end.
            Prefs.SetInt(PlayerPrefContext.TOTAL_GRENADE, -4);
        });
        Health.TakeDamage(80);

        Game.Tap(Key.H);
        Game.Tap(Key.H);
        // 80 damage leaves 20 and the only potion adds 50; the second press finds no stock and
        // must not heal.
        Assert.Contains("70 / 100", Game.Texts);
        Assert.Equal(0, Prefs.GetInt(PlayerPrefContext.TOTAL_HP));
        Assert.False(Game.CanClick("Grenade"));

        Level.AddBomb(3);
        Game.Run(0.5f);
        Game.Click("Grenade");
        Game.RunUntil(() => Prefs.GetInt(PlayerPrefContext.TOTAL_GRENADE) == 2);
    }

    [Fact]
    public void The_wallet_shows_a_balance_that_was_changed_elsewhere()
    {
        Start();

        // Saved without telling the display, which has to notice the new balances by the next
        // tick.
        CacheGame.SaveCoin(1234);
        CacheGame.SaveGem(77);
        Game.Tick();

        Assert.Contains("1234", Game.Texts);
        Assert.Contains("77", Game.Texts);
    }

    [Theory]
    [InlineData(UIGameScreenManager.Direction.Right, false, 1, 0)]
    [InlineData(UIGameScreenManager.Direction.Left, true, -1, 0)]
    [InlineData(UIGameScreenManager.Direction.RightUp, false, 0, -1)]
    [InlineData(UIGameScreenManager.Direction.LeftDown, true, 0, 1)]
    public void The_go_arrow_points_the_way(UIGameScreenManager.Direction way, bool onLeft, int x, int y)
    {
        Start();

        Hud.ActiveObjGo(way);

        var arrow = onLeft ? Hud.objLeftArrown : Hud.objRightArrown;
        // The arrow's own upward direction turned into canvas space, where y grows downwards, so
        // pointing up reads as -1.
        var tip = arrow.ToWorld(Vector2.UnitY) - arrow.Position;
        Assert.Equal((onLeft, !onLeft), (Hud.objGoLeft.Active, Hud.objGoRight.Active));
        Assert.Equal((x, y), ((int)MathF.Round(tip.X), (int)MathF.Round(tip.Y)));
    }
}
