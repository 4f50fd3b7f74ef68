/*
 * Assembles the parts of a stage that are not its world, in an order set by what needs what. The
 * two managers come first, because the builders of the HUD, dialogs and popups fill the managers'
 * fields and bind buttons to their methods. The HUD precedes the dialogs, since the pause dialog
 * hooks onto the move controls at once. Build returns the game manager, and the UI manager can be
 * reached through the same "Controllers" node. The extension methods further down are building
 * blocks for hidden nodes.
 */
namespace Rustfall.Content;

/// <summary>Everything a stage has besides its world: the two controllers, the player, the HUD and the dialogs.</summary>
public static class StageScreen
{
    public static GameScreenManager Build(
        Node root,
        CameraRig camera,
        Node spawnPoint,
        Node exitDoor,
        bool needFollowPlayer = true,
        bool playHudTween = true
    )
    {
        // One transition is shared by both managers, so either can cover the screen on leaving.
        var transition = root.AddTransition();
        var controllers = root.Child("Controllers");
        var game = controllers.Add(
            new GameScreenManager
            {
                characters =
                [
                    Playable(GameScreenManager.CharacterID.Meii, Heroes.Meii),
                    Playable(GameScreenManager.CharacterID.Gordon, Heroes.Gordon),
                ],
                ListGuns = GunSlots(),
                positionSpawnCharacter = spawnPoint,
                mainCamera = camera.Node,
                transitionFX = transition,
                iconTarget = root.Adopt(Heroes.TargetMarker()),
                needFollowPlayer = needFollowPlayer,
                effectHeal = root.AddEffectOnce("fx/heal", "pickup").AtDepth(Depths.Effects - Depths.Player),
                effectRevive = root.AddEffectOnce("fx/revive", "shield", y: -0.5f).AtDepth(Depths.Effects),
            }
        );
        game.RanOutOfAmmo += Sounds.Of("weapondOutOffArmor");
        // Besides being handed over, the exit door is hidden here, so a stage begins without it
        // until something shows it.
        var ui = controllers.Add(
            new UIGameScreenManager
            {
                transitionFX = transition,
                objDoorMissionComplete = exitDoor.Hidden(),
                playHudTween = playHudTween,
            }
        );

        var hud = root.AddCanvas("HUD");
        // The signals have to be in place by the time Build returns: the chase takes the "Ready"
        // effect out of the UI manager afterwards.
        HudSignals.AddTo(hud, game, ui);
        HudStatus.AddTo(hud, game, ui);
        HudControls.AddTo(hud, game, ui);

        var dialogs = root.AddCanvas("Dialogs", CanvasOrders.Dialogs);
        // Set before the dialogs are built. The countdown later fades this same node, so it is not
        // the pause dialog's alone.
        ui.fade = dialogs.AddFadingShade();
        PauseDialog.AddTo(dialogs, game, ui);
        ReviveDialog.AddTo(dialogs, game, ui);
        ResultDialogs.AddTo(dialogs, game, ui);

        var popups = root.AddCanvas("Popups", CanvasOrders.Popups);
        game.panelUnlockGun = UnlockGunPopup.AddTo(popups);
        // The gem panel and the field shop get the same manager, so both work on one shop.
        var shop = controllers.Add(new MiniShopUIManager());
        CoinGemPanel.AddTo(popups, shop);
        FieldShop.AddTo(popups, shop);
        // One item for each special letter, in the order of that list, so reordering the letters
        // also moves the items in this array.
        controllers.Add(new MiniShopManager { arrItemPowerUp = [.. Pickups.SpecialLetters.Select(Pickups.AmmoOf)] });
        LoadoutScreen.AddToStage(root, game.LoadSceneHome);
        return game;
    }

    /// <summary>A hidden shade that darkens the screen softly each time it is shown.</summary>
    internal static Node AddFadingShade(this Node canvas)
    {
        var shade = canvas.AddShade().Node.Hidden();
        // Runs on every showing and ends at full alpha, so a shade that the countdown thinned to
        // 0.45 comes back whole the next time. Hiding is not softened.
        shade.Add(new WhenShown(() => shade.Animate(0.2f, share => shade.Alpha = share).InRealTime()));
        return shade;
    }

    /// <summary>A hidden dialog with no height yet.</summary>
    internal static Node Folded(this Node dialog)
    {
        // Making the node active is not enough to see it: whoever opens the dialog must also bring
        // ScaleY back from zero.
        dialog.ScaleY = 0;
        return dialog.Hidden();
    }

    /// <summary>A hidden effect that plays when it is shown, and then hides again.</summary>
    internal static Node AddEffectOnce(this Node parent, string rig, string? sound = null, float x = 0, float y = 0)
    {
        var effect = parent.Child(rig).Hidden();
        // The rig sits on a child that carries the offset, such as the revive effect's y of -0.5,
        // so the outer node can be moved without losing it. The end of any animation on the rig
        // hides the outer node, which makes it ready to be shown again.
        effect.Child("Rig", x, y).AddEffect(rig).AnimationCompleted += _ => effect.Active = false;
        if (sound != null)
            effect.Add(new WhenShown(Sounds.Of(sound)));
        return effect;
    }

    /// <summary>
    /// The picture paths come from the enum name: Meii gives "heroes/avatars/meii",
    /// "ui/hud/skillMeii" and "ui/hud/skillMeiiPressed". Renaming a member therefore means renaming
    /// its pictures.
    /// </summary>
    private static GameScreenManager.Character Playable(GameScreenManager.CharacterID id, Func<Node> template) =>
        new(
            id,
            template,
            $"heroes/avatars/{id.ToString().ToLowerInvariant()}",
            $"ui/hud/skill{id}",
            $"ui/hud/skill{id}Pressed"
        );

    // Primary guns first: the switch button then cycles in the same order all through a stage.
    private static GameScreenManager.Gun[] GunSlots() =>
        [
            Slot(GameScreenManager.Guns.Gun_M, "m", "m"),
            Slot(GameScreenManager.Guns.Gun_L, "l", "lPlus"),
            Slot(GameScreenManager.Guns.Gun_H, "h", "hPlus"),
            Slot(GameScreenManager.Guns.Gun_S, "s", "sPlus"),
            Slot(GameScreenManager.Guns.Gun_F, "f", "fPlus"),
            Slot(GameScreenManager.Guns.Gun_C, "c", "cPlus"),
        ];

    // The plus keeps the full sheet: the unlock popup shows it large, and only the try room holds one at play.
    private static GameScreenManager.Gun Slot(GameScreenManager.Guns id, string picture, string plus) =>
        new()
        {
            gunID = id,
            gunName = id.ToString().Replace('_', ' ').ToUpperInvariant(),
            spriteGun = $"heroes/stageGuns/{picture}",
            spriteGunPLus = $"heroes/guns/{plus}",
        };
}
