/*
 * Assembles the playable heroes as node trees and wires their components together. Meii and Gordon
 * pass their rig, character and skill sound to Body, which builds the shared parts, and then add
 * their own skill component on top. Body works in a fixed order because later parts take
 * references to earlier ones: movement, controller, animation, health, gun, aiming, then sounds.
 * The controller is the hub through which these parts are reached.
 */
namespace Rustfall.Content;

/// <summary>The playable characters. They share a body, and differ in their rig and their skill.</summary>
public static partial class Heroes
{
    private const float Width = 0.5f;
    private const float Height = 1.5f;
    private const float GunHeight = 1;

    /// <summary>
    /// The aim directions that have a fire pose, 15 degrees apart: first 15 up to 90, then 345 down
    /// to 270, which are -15 to -90, and level last. AddAnimation keeps this order in
    /// fireAnimations, so reordering shifts which pose sits at which index.
    /// </summary>
    private static readonly int[] SectorAngles = [15, 30, 45, 60, 75, 90, 345, 330, 315, 300, 285, 270, 0];

    public static Node Meii()
    {
        var hero = Body("heroes/meii", PlayerController.Character.Meii, skillSound: "skill");
        // Needs Body to have run, as the gun is made there. Stepping back by MuzzleLead puts the
        // charge at the barrel tip and not at the shot's centre.
        var charge = hero.playerShooting.posBullet.Child("Skill charge", -MuzzleLead).AtDepth(3).Hidden();
        charge.AddEffect("fx/skillCharge", loop: true);
        hero.Node.Add(
            new PlayerMeii
            {
                playerID = GameContext.ID_CHARACTER_MEII,
                playerController = hero,
                effectHoldSkill2 = charge,
            }
        );
        return hero.Node;
    }

    public static Node Gordon()
    {
        var hero = Body("heroes/gordon", PlayerController.Character.Gordon, skillSound: "shield");
        hero.Node.Add(new PlayerGordon { playerID = GameContext.ID_CHARACTER_GORDON, playerController = hero });
        return hero.Node;
    }

    /// <summary>The brackets that the auto-aim shows on its target.</summary>
    public static Node TargetMarker()
    {
        var marker = new Node("Target marker").AtDepth(Depths.Markers).Hidden();
        marker.AddEffect("fx/target", loop: true);
        return marker;
    }

    private static PlayerController Body(Rig rig, PlayerController.Character character, string skillSound)
    {
        var node = new Node(character.ToString()).Tagged(Tags.Player).AtDepth(Depths.Player);
        node.Add(
            new CharacterMover
            {
                Size = new Vector2(Width, Height),
                Solid = Layers.Ground | Layers.Boundary,
                OneWay = Layers.OneWay,
            }
        );

        // It reaches just under the feet, to touch the platform they stand on.
        node.AddTrigger(Width, Height + 0.1f, y: Height / 2 - 0.05f);
        node.AddGroundShadow(width: 1.2f);

        // The legs move first, so that the gun fires from where she is drawn.
        var movement = AddMovement(node);
        var hero = node.Add(
            new PlayerController
            {
                currentCharacter = character,
                playerMovement = movement,
                positionPlayer = node.Child("Chest", 0, GunHeight),
                posSpawBomb = node.Child("Throwing hand", 0, 1.45f),
                shield = node.Child("Shield", 0, 0.85f).Scaled(1.1f).AtDepth(5).Hidden(),
            }
        );
        hero.shield.AddEffect("fx/shield", loop: true);
        // AddAnimation needs the controller and the controller needs the movement, so the movement
        // is made without its animation player and receives it here. The health manager and the
        // gun read hero.animPlayer, so this precedes them.
        hero.animPlayer = movement.skeletonAnimationPlayer = AddAnimation(hero, rig);
        hero.healManager = movement.boxHealth.Node.Add(
            new HealPlayerManager
            {
                playerController = hero,
                playerMovement = movement,
                skeletonAnimPlayer = hero.animPlayer,
            }
        );
        AddGun(hero);
        AddAiming(hero);

        movement.Jumped += Sounds.Of("jump");
        movement.Landed += Sounds.Of("land");
        hero.healManager.Hurt += Sounds.Of("playerHurt");
        hero.SkillUsed += Sounds.Of(skillSound);
        return hero;
    }

    private static PlayerMovement AddMovement(Node node)
    {
        var dust = node.Child("Landing dust").AtDepth(Depths.Player + 1).Hidden();
        var stowed = dust.Add(new DisableGameObject { currentPlayer = node });
        // The end of the dust animation, not a timer, calls DisableObj.
        dust.AddEffect("fx/dust").AnimationCompleted += _ => stowed.DisableObj();

        // The hurt box is 1.45 high and centred at 0.725, so it starts at the feet, whereas the
        // body's own trigger spans -0.1 to 1.5.
        return node.Add(
            new PlayerMovement
            {
                effectJumpComplete = dust,
                posCheckWall = node.Child("Boundary probe", 0.45f, 0.5f),
                layerBoundary = Layers.Boundary,
                boxHealth = node.Child("Hurt box")
                    .Tagged(Tags.HealPlayer)
                    .AddTrigger(Width, 1.45f, y: 0.725f, layer: Layers.PlayerHurt),
            }
        );
    }

    private static SkeletonAnimationPlayer AddAnimation(PlayerController hero, Rig rig)
    {
        var look = hero.Node.Child("Look");
        look.AddRig(rig, "idle");
        // Looking the poses up in the rig resolves names such as fire15 and fire345 while the hero
        // is built, so the rig must hold one for each sector angle.
        string[] aimPoses = [.. SectorAngles.Select(angle => rig[$"fire{angle}"].Name)];
        // The flame fields reuse the ordinary poses: both aiming fields hold the same array, so a
        // change to its elements would show in both.
        return look.Add(
            new SkeletonAnimationPlayer
            {
                idleAnimation = "idle",
                runAnimation = "run",
                runAnimation2 = "runAiming",
                walkBackAnimation = "walkBack",
                runStrideSpeed = 4.5f,
                walkStrideSpeed = 2,
                jumpAnimation = "jump",
                fireAnimations = aimPoses,
                fireAnimationsFlame = aimPoses,
                recoilAnimation = "recoil",
                lieIdleAnimation = "lieIdle",
                lieFireAnimation = "lieFire",
                lieFireFlameAnimation = "lieFire",
                throwBombAnimation = "throw",
                hurtAnimation = "hurt",
                knockBackAnimation = "knockBack",
                dieAnimation = "die",
                die2Animation = "die2",
                winAnimation = "win",
                winIdleAnimation = "winIdle",
                eventEndAnimWin = rig.Event("endWin"),
                eventEndDie = rig.Event("endDie"),
                playerController = hero,
                playerMovement = hero.playerMovement,
            }
        );
    }
}
