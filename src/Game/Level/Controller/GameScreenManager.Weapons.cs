/*
 * Tracks which guns can be used, which one is held and how many rounds each has. ListGuns holds
 * every slot, while arrGuns lists the usable ones and is rebuilt whenever rounds are loaded or run
 * out. The held gun's live count is currentNumberBullet; its slot goes stale while firing, so
 * WriteBackAmmo must run before another gun is taken or a slot's count is read. BuildSlots fills
 * the list at the start, and every change of gun goes through Take.
 */
namespace Rustfall.Game;

// The gun slots: one primary gun that never runs dry, and the special guns for which ammo is carried.
public sealed partial class GameScreenManager
{
    /// <summary>
    /// It has to be above zero, because UpdateArrGuns keeps only slots that have rounds.
    /// </summary>
    private const int PrimaryAmmo = 10000;

    public required Gun[] ListGuns;
    public Image imgButtonSwitchGun = null!;
    public Label textGun = null!;
    public Label textNumberBullet = null!;
    public Node iconInfinity = null!;
    public Button btnChangeGun = null!;
    public Node imgEffectChangun = null!;
    public Guns currentGun = Guns.Gun_M;
    public int currentNumberBullet;

    private readonly List<Gun> arrGuns = [];

    public event Action? RanOutOfAmmo;

    public Gun? SlotOf(int gunID) => Array.Find(ListGuns, slot => (int)slot.gunID == gunID);

    public void SetGun(int gunID)
    {
        if (SlotOf(gunID) is { } slot)
            Take(slot);
    }

    public void MinusBullet(int number)
    {
        // An empty gun stops here, so running out is announced once and not on each further call.
        if (currentNumberBullet <= 0)
            return;
        // With 3 rounds left, taking 5 leaves 0, not -2.
        currentNumberBullet = Math.Max(0, currentNumberBullet - number);
        textNumberBullet.Text = $"{currentNumberBullet}";
        if (currentNumberBullet > 0)
            return;
        RanOutOfAmmo?.Invoke();
        // Writes the zero back to the slot and drops the gun from the list, so that SwicthGun
        // cannot choose it again.
        UpdateArrGuns();
        SwicthGun();
    }

    /// <summary>Takes the next usable gun.</summary>
    public void SwicthGun2()
    {
        if (arrGuns.Count < 2)
            return;
        SoundManager.current.PlaySound(AudioClips.current.weapondSwitch);
        // Must come before Take, which overwrites the live count with the next gun's.
        UpdateBullet();
        var held = arrGuns.FindIndex(slot => slot.gunID == currentGun);
        // Wraps round: from index 2 of 3 it goes to 0. A held gun that is not in the list has
        // index -1 and also leads to 0.
        Take(arrGuns[(held + 1) % arrGuns.Count]);
        UpdateArrGuns();
    }

    /// <summary>Adds rounds to a gun and takes it.</summary>
    public void AddBulletForGun(int gunID, int number)
    {
        // The gun being loaded may be the held one. If its slot says 50 but 30 are left, adding 20
        // must give 50, not 70.
        UpdateBullet();
        if (SlotOf(gunID) is { } slot)
            Load(slot, slot.numberBullet + number);
    }

    /// <summary>Sets a gun's rounds and takes it.</summary>
    public void AddBulletForGun2(int gunID, int number)
    {
        UpdateBullet();
        if (SlotOf(gunID) is { } slot)
            Load(slot, number);
    }

    public void SaveBullet()
    {
        // The try room's ammo is free, and none of it is carried out.
        if (inTryRoom)
            return;
        WriteBackAmmo();
        GameContext.currentBulletGunS = SaveAmmo(GameContext.GUN_S, PlayerPrefContext.CURRENT_AMMOR_GUN_S);
        GameContext.currentBulletGunF = SaveAmmo(GameContext.GUN_F, PlayerPrefContext.CURRENT_AMMOR_GUN_F);
        GameContext.currentBulletGunC = SaveAmmo(GameContext.GUN_C, PlayerPrefContext.CURRENT_AMMOR_GUN_C);
    }

    private int SaveAmmo(int gunID, string key)
    {
        // A gun without a slot keeps the number already stored.
        var rounds = SlotOf(gunID)?.numberBullet ?? Prefs.GetInt(key);
        Prefs.SetInt(key, rounds);
        return rounds;
    }

    /// <summary>
    /// The order matters: the equipped primary gun goes in first and the loaded special guns after
    /// it, and ChangeGun relies on that when it picks by index.
    /// </summary>
    private void BuildSlots()
    {
        CheckEquipGun();
        SetArmorGun();
        ChangeGun();
    }

    /// <summary>
    /// Plus guns are reduced to their base id, since they share its slot. Any other value falls
    /// back to GUN_M. ListGuns must contain the slot chosen.
    /// </summary>
    private void CheckEquipGun()
    {
        var equipped = Prefs.GetInt(PlayerPrefContext.GUN_EQIPED) switch
        {
            GameContext.GUN_L or GameContext.GUN_L_PLUS => GameContext.GUN_L,
            GameContext.GUN_H or GameContext.GUN_H_PLUS => GameContext.GUN_H,
            _ => GameContext.GUN_M,
        };
        var slot = SlotOf(equipped)!;
        slot.numberBullet = PrimaryAmmo;
        arrGuns.Add(slot);
    }

    private void SetArmorGun()
    {
        foreach (var slot in ListGuns.Where(slot => !slot.IsPrimary))
        {
            slot.numberBullet = slot.gunID switch
            {
                Guns.Gun_S => GameContext.currentBulletGunS,
                Guns.Gun_F => GameContext.currentBulletGunF,
                _ => GameContext.currentBulletGunC,
            };
            if (slot.numberBullet > 0)
                arrGuns.Add(slot);
        }
        ShowSwitchButton();
    }

    private void ChangeGun()
    {
        // The primary gun is taken first even when a special gun follows, so a stage begun with
        // special ammo opens with the first special gun in hand.
        Take(arrGuns[0]);
        if (arrGuns.Count > 1)
            Take(arrGuns[1]);
    }

    private void Load(Gun slot, int rounds)
    {
        // Set before Take, which copies it into the live count; the write-back in UpdateArrGuns
        // then stores the same number.
        slot.numberBullet = rounds;
        Take(slot);
        UpdateArrGuns();
    }

    private void Take(Gun slot)
    {
        Action change = slot.gunID switch
        {
            Guns.Gun_S => changeWeapon.ChangeGunS,
            Guns.Gun_F => changeWeapon.ChangeGunF,
            Guns.Gun_C => changeWeapon.ChangeGunC,
            Guns.Gun_L => changeWeapon.ChangeGunL,
            Guns.Gun_H => changeWeapon.ChangeGunH,
            _ => changeWeapon.ChangeGunM,
        };
        change();
        currentGun = slot.gunID;
        currentNumberBullet = slot.numberBullet;
        imgButtonSwitchGun.Sprite = slot.IsPlus ? slot.spriteGunPLus : slot.spriteGun;
        textGun.Text = slot.gunName;
        textNumberBullet.Text = $"{currentNumberBullet}";
        textNumberBullet.Node.Active = !slot.IsPrimary;
        iconInfinity.Active = slot.IsPrimary;
    }

    /// <summary>Leaves a gun that has run dry, for another special gun if there is one.</summary>
    private void SwicthGun()
    {
        SoundManager.current.PlaySound(AudioClips.current.weapondSwitch);
        playerShooting.DisableFire();
        // If S runs dry in [M, S, F], the list is now [M, F] and F is taken. With [M] alone, or
        // with a primary gun second, the first entry is taken.
        Take(arrGuns is [_, { IsPrimary: false } second, ..] ? second : arrGuns[0]);
    }

    private void UpdateArrGuns()
    {
        WriteBackAmmo();
        arrGuns.Clear();
        // From here on the order is that of ListGuns, not the order in which BuildSlots added the
        // guns.
        arrGuns.AddRange(ListGuns.Where(slot => slot.numberBullet > 0));
        ShowSwitchButton();
    }

    private void UpdateBullet()
    {
        playerShooting.DisableFire();
        WriteBackAmmo();
    }

    /// <summary>
    /// Needs a slot for currentGun in ListGuns, the starting value Gun_M included if this runs
    /// before the first Take.
    /// </summary>
    private void WriteBackAmmo() => SlotOf((int)currentGun)!.numberBullet = currentNumberBullet;

    private void ShowSwitchButton() => btnChangeGun.Interactable = imgEffectChangun.Active = arrGuns.Count > 1;
}
