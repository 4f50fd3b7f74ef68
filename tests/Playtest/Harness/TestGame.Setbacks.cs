namespace Rustfall.Playtest;

// For following a long fight, and for interrupting it.
public sealed partial class TestGame
{
    /// <summary>Heals the character after every tick, until <see cref="AfterTick"/> is replaced.</summary>
    public void KeepHealthFull() =>
        AfterTick = () =>
        {
            if (!GameContext.playerDie)
                PlayerHealth.HealDamage((int)PlayerHealth.totalHeal);
        };

    /// <summary>Pauses and resumes, dies, takes the free revive, and runs until the character is up again.</summary>
    public void PauseDieAndRevive()
    {
        Tap(Key.Escape);
        ClickPastAds("RESUME");
        RunUntil(() => Time.Scale > 0 && !GameContext.isPause);
        Die();
        ClickPastAds("FREE");
        RunUntil(() => !GameContext.playerDie, 30);
    }

    private void ClickPastAds(string button)
    {
        RunUntil(() => !Ads.Service.IsShowing, 30);
        Click(button);
    }
}
