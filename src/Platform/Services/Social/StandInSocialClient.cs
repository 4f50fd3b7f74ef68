/*
 * Answers social calls on this machine and puts each result in a queue that the late frame step
 * empties, so callers hear back only after their call has returned. A login or a share first opens
 * the card and keeps one pending question. The button press reaches Answer, which queues the
 * closing of the card and the reply to that question.
 */
using System.Text.Json.Nodes;

namespace Rustfall.Platform;

/// <summary>Stands in for a social network: a card says that there is none, and offers a local profile. It sends nothing.</summary>
public sealed class StandInSocialClient : Component, ISocialClient
{
    private const string UserId = "local";

    private readonly Queue<Action> results = [];
    private Action<bool>? gameShown;
    private Action<bool>? question;

    public required Node Card { get; init; }
    public required Label Explanation { get; init; }
    public required IReadOnlyList<string> Friends { get; set; }

    public bool IsInitialized { get; private set; }
    public bool IsShowing => Card.Active;
    public SocialLogin? Login { get; private set; }

    public void Initialize(Action completed, Action<bool>? gameShown = null)
    {
        IsInitialized = true;
        this.gameShown = gameShown;
        results.Enqueue(completed);
    }

    public void ActivateApp() { }

    public void LogIn(IReadOnlyList<string> permissions, Action<string> answered) =>
        Ask(
            "You can go on with a profile that stays on this computer.",
            goesOn =>
            {
                // Set before the callback runs, so that it can already read the login. A cancelled
                // attempt leaves Login as it was.
                if (goesOn)
                    Login = new SocialLogin(UserId, permissions);
                answered(goesOn ? "" : "cancelled");
            }
        );

    public void LogOut() => Login = null;

    public void Get(string query, Action<GraphReply> answered)
    {
        var reply = query.StartsWith("/me?", StringComparison.Ordinal)
            ? new GraphReply(Profile())
            : new GraphReply(Error: "no social network is connected");
        // The reply is made at the time of the call, so a later change to Friends doesn't alter
        // it.
        results.Enqueue(() => answered(reply));
    }

    public void ShareLink(string link, string title, string description, Action<ShareResult> answered) =>
        Ask(
            "Nothing will be posted. You can go on with your local profile.",
            goesOn => answered(new ShareResult(Cancelled: !goesOn))
        );

    public void LogEvent(string name, float? value = null, IReadOnlyDictionary<string, string>? parameters = null) { }

    /// <summary>For the card's two buttons.</summary>
    public void Answer(bool goesOn)
    {
        // The question is cleared on the first press, so a second one before the queue runs does
        // nothing.
        if (question is not { } asked)
            return;
        question = null;
        results.Enqueue(() =>
        {
            // The card goes before the question is answered, so a callback that asks something new
            // keeps its card open.
            Card.Active = false;
            gameShown?.Invoke(true);
            asked(goesOn);
        });
    }

    // Late, so that the key that closed the card is not also taken by the screen under it.
    protected internal override void OnLateFrame()
    {
        // The count is taken once: if two results wait and the first queues a third, the third
        // runs next frame.
        for (var due = results.Count; due > 0; due--)
            results.Dequeue()();
    }

    private void Ask(string explanation, Action<bool> answered)
    {
        question = answered;
        Explanation.Text = explanation;
        Card.Active = true;
        gameShown?.Invoke(false);
    }

    private string Profile() =>
        new JsonObject
        {
            ["id"] = UserId,
            ["name"] = "Local profile",
            ["friends"] = new JsonObject
            {
                ["data"] = new JsonArray([
                    .. Friends.Select(name => new JsonObject { ["name"] = name, ["id"] = name }),
                ]),
            },
        }.ToJsonString();
}
