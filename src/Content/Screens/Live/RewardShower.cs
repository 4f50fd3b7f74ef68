/*
 * Listens for payouts while enabled and turns each into flying icons. Burst plays a sound, flashes
 * at the source and throws a limited number of pieces; each piece scatters, waits its turn, flies
 * to the balance of its kind, then destroys itself with a small flash.
 */
namespace Rustfall.Content;

/// <summary>Bursts every payout into coins or gems that fly up to their balance.</summary>
internal sealed class RewardShower : Component
{
    private const float BurstSeconds = 0.4f;
    private const float FlightSeconds = 0.45f;
    private const float SecondsBetween = 0.045f;

    private static readonly Vector2 CoinBalance = new(890, 33);
    private static readonly Vector2 GemBalance = new(1080, 33);

    /// <summary>
    /// Paid is a static event, so each subscription needs its removal in OnDisable, or a disabled
    /// shower would go on answering payouts.
    /// </summary>
    protected override void OnEnable() => Payout.Paid += Burst;

    protected override void OnDisable() => Payout.Paid -= Burst;

    private void Burst(Payout reward, Vector2 from)
    {
        Sounds.Play("pickup");
        Flash(from, 320, reward.Colour());
        // Gems give one piece each, coins 5 plus one per hundred, kept within 2 to 16: 300 coins
        // make 8 pieces, 3000 coins 16, one gem 2.
        var pieces = Math.Clamp(reward.InGems ? reward.Amount : 5 + reward.Amount / 100, 2, 16);
        for (var piece = 0; piece < pieces; piece++)
            Throw(reward, from, piece);
    }

    private void Throw(Payout reward, Vector2 from, int order)
    {
        var piece = Node.AddIcon(reward.Icon(), from.X, from.Y, 40).Node;
        // Steps of 2.4 radians, about 137 degrees, spread neighbouring pieces round the circle
        // instead of bunching them.
        var turn = order * 2.4f + Dice.Looks.Range(0, 0.6f);
        var scattered = from + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * Dice.Looks.Range(50, 130);
        var balance = reward.InGems ? GemBalance : CoinBalance;

        piece.MoveLocalTo(scattered, BurstSeconds).Eased(Ease.OutBack);
        // Starts when the scatter ends, as both move the piece. The last of 16 leaves at 0.4 + 15
        // * 0.045 = 1.075 s.
        piece
            .Animate(
                FlightSeconds,
                share =>
                {
                    piece.LocalPosition = Vector2.Lerp(scattered, balance, share);
                    piece.Scaled(1 - 0.35f * share);
                }
            )
            .Eased(Ease.In)
            .Delayed(BurstSeconds + order * SecondsBetween)
            .Then(() =>
            {
                piece.Destroy();
                // Sounds for every other piece only, so a large burst does not play 16 at once.
                if (order % 2 == 0)
                    Sounds.Play("coin");
                Flash(balance, 90, reward.Colour());
            });
    }

    private void Flash(Vector2 at, float size, Tint colour)
    {
        var flash = Node.AddGlow(at.X, at.Y, size, size, colour);
        flash.FadeTo(0, BurstSeconds).Then(flash.Destroy);
    }
}
