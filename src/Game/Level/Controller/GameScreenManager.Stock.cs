/*
 * Keeps the player's consumables and applies healing. Potions and grenades are held in fields and
 * change through SetPotions and SetGrenades, which also update the button and the preference;
 * coins and gems are read from CacheGame and written back on each change. Healing by potion or by
 * share of full health ends in AddHealth(int), which plays the effect.
 */
namespace Rustfall.Game;

// Coins, gems, grenades and potions. Every change is stored at once, and the HUD's labels follow the store.
public sealed partial class GameScreenManager
{
    private const float PotionShare = 0.5f;

    public Node effectHurt = null!;
    public Node effectHeal = null!;
    public Image imgBtnBomb = null!;
    public Node effectBtnBomb = null!;
    public Image imgBtnHealing = null!;
    public Sprite sprBtnHealingDisable = null!;
    public int numberHP = 2;
    public int numberBomb = 5;
    /// <summary>
    /// Coins gained in this stage, from which SetCoinBonus works out the bonus. Spending through
    /// MinusCoin does not lower it.
    /// </summary>
    public int coinEarned;

    private Sprite? sprBtnHealing;

    public void MinusCoin(int coinMinus, Action? then = null)
    {
        CacheGame.SaveCoin(CacheGame.GetTotalCoins() - coinMinus);
        then?.Invoke();
    }

    /// <summary>
    /// The balance is not compared here; callers check it first, as RevivePlayer does.
    /// </summary>
    public void MinusGem(int gemMinus, Action? then = null)
    {
        CacheGame.SaveGem(CacheGame.GetTotalGems() - gemMinus);
        then?.Invoke();
    }

    public void AddCoin(int numberCoin)
    {
        CacheGame.SaveCoin(CacheGame.GetTotalCoins() + numberCoin);
        coinEarned += numberCoin;
    }

    /// <summary>Drinks a potion.</summary>
    public void AddHealth()
    {
        if (GameContext.playerDie || GameContext.isMissionComplete || GameContext.isPause || numberHP <= 0)
            return;
        SetPotions(numberHP - 1);
        RecoveryHP(PotionShare);
    }

    /// <summary>
    /// The parameter hides the field of the same name: here it is health points, not potions.
    /// </summary>
    public void AddHealth(int numberHP)
    {
        // Switched off first, so that switching it on is a real change even while the last heal's
        // effect is showing.
        effectHeal.Active = false;
        playerTransform.Adopt(effectHeal).LocalPosition = Vector2.Zero;
        effectHeal.Active = true;
        playerTransform.AddHealth(numberHP);
    }

    /// <summary>
    /// The cast cuts off the fraction: half of 205 heals 102.
    /// </summary>
    public void RecoveryHP(float percentHP) => AddHealth((int)(totalHPPlayer * percentHP));

    public void AddHealthPotion(int number)
    {
        SetPotions(numberHP + number);
        Notification.Instance.ShowMessenger($"Number Health Potion +{number}");
    }

    public void MinusBomb() => SetGrenades(numberBomb - 1);

    public void AddBomb(int number)
    {
        SetGrenades(numberBomb + number);
        Notification.Instance.ShowMessenger($"Number Grenade +{number}");
    }

    public void ActiveEffectHurt() => effectHurt.Active = true;

    private void LoadStock()
    {
        // Kept before SetPotions can swap in the disabled sprite, so that new potions can bring it
        // back.
        sprBtnHealing = imgBtnHealing.Sprite;
        numberHP = Prefs.GetInt(PlayerPrefContext.TOTAL_HP);
        SetGrenades(Prefs.GetInt(PlayerPrefContext.TOTAL_GRENADE));
    }

    private void SetPotions(int count)
    {
        numberHP = count;
        imgBtnHealing.Sprite = count > 0 ? sprBtnHealing : sprBtnHealingDisable;
        Prefs.SetInt(PlayerPrefContext.TOTAL_HP, count);
    }

    private void SetGrenades(int count)
    {
        // Never below zero, so MinusBomb at 0 leaves 0 and the button stays disabled.
        numberBomb = Math.Max(0, count);
        imgBtnBomb.Node.Get<Button>().Interactable = effectBtnBomb.Active = numberBomb > 0;
        Prefs.SetInt(PlayerPrefContext.TOTAL_GRENADE, numberBomb);
    }
}
