/*
 * Runs the social layer and the invite controller against fakes that hold back each answer until
 * the test gives it. A test asks for something, hands out answers in a chosen order, then compares
 * the collected callbacks and the recorded network calls. The nested managers override
 * CreatePlatforms to set how many platforms there are, and their score platforms share one fake as
 * service and as local player. Where the network fake is used it must be put into the host's
 * services before the engine starts.
 */
using Tessark.DeepLinking;
using Tessark.Platform.Online;
using Tessark.Social;
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Tessark.Tests;

public class SocialTests
{
    private readonly FakeSocialNetwork network = new();
    /// <summary>
    /// Callbacks append their result here, so an assertion on the list checks their number and
    /// order too. xUnit makes a new instance of the class per test, which keeps the list and the
    /// network apart between tests.
    /// </summary>
    private readonly List<bool> answers = [];

    [Fact]
    public void With_the_stand_in_a_login_fails_and_there_are_no_friends()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<SocialManager>());
        var social = test.Get<SocialManager>();
        // The base type finds nothing, although a platform derived from it is looked up by its own
        // type below.
        Assert.Null(social.GetMatchingSocialPlatform(typeof(SocialPlatform)));
        Assert.Throws<InvalidOperationException>(social.GetAllFriends);

        social.GetMatchingSocialPlatform(typeof(FacebookSocialPlatform))?.LocalUser.Authenticate(answers.Add);
        test.Step();
        social.LoadAllFriends(answers.Add);

        // The failed login answers false first. Loading friends then answers true, because having
        // nobody logged in counts as an empty result, not as a failure.
        Assert.Equal([false, true], answers);
        Assert.Empty(social.GetAllFriends());
    }

    [Fact]
    public void A_login_needs_a_started_sdk_and_a_valid_answer_and_then_brings_the_details()
    {
        using var test = new TestEngine(
            host: new TestHost { Services = real => real with { SocialNetwork = network } }
        );
        var user = new FacebookSocialPlatform().LocalUser;
        user.Authenticate(answers.Add);
        // The SDK is still not started after these two answers, so the first attempt ends as false
        // without a LogIn call.
        network.Answers.Give(null);
        network.Answers.Give(null);

        // A cancelled login ends as false. The plain answer is accepted and leads on to Get /me,
        // whose answer is given after the loop.
        foreach (var answer in (SocialAnswer[])[new() { Cancelled = true }, new()])
        {
            user.Authenticate(answers.Add);
            network.Answers.Give(answer);
        }
        network.Answers.Give(new() { Fields = Person(7, "Ada") });

        const string login = "LogIn public_profile email user_friends";
        Assert.Equal([false, false, true], answers);
        // Three attempts leave two LogIn entries, since the first one stopped before it. Get /me
        // appears once, because the cancelled login asks for no details.
        Assert.Equal(["Initialise", "RequestDeferredAppLink", login, login, "Get /me"], network.Calls);
        Assert.Equal(("7", "Ada"), (user.id, user.userName));
    }

    [Fact]
    public void Friends_and_pictures_outlast_every_kind_of_failed_answer()
    {
        (network.IsInitialised, network.IsLoggedIn) = (true, true);
        using var test = new TestEngine(
            host: new TestHost { Services = real => real with { SocialNetwork = network } }
        );
        // With a session already open, creating the user is enough to request /me. The answer
        // below supplies the id 7 that the picture address needs later.
        var user = new FacebookSocialPlatform().LocalUser;
        network.Answers.Give(new() { Fields = Person(7, "Ada") });
        // One answer serves both requests: the friends are read from its fields and the picture
        // from its texture.
        var good = new SocialAnswer
        {
            Fields = new Fields { ["data"] = new[] { Person(8, "Bo") } },
            Texture = Texture.White,
        };
        // An empty list would wipe out Bo if it were believed, so pairing it with a cancellation
        // or an error shows that those are checked before the fields.
        var empty = new Fields { ["data"] = Array.Empty<object>() };

        // The good answer has to come first, as the four failures after it must leave its friend
        // and picture in place.
        foreach (
            var answer in (SocialAnswer?[])
                [good, null, new(), new() { Fields = empty, Cancelled = true }, new() { Fields = empty, Error = "no" }]
        )
        {
            answers.Clear();
            user.LoadFriends(answers.Add);
            network.Answers.Give(answer);
            user.FetchImage(answers.Add);
            network.Answers.Give(answer);

            Assert.Equal([answer == good, answer == good], answers);
            Assert.True(user.GetFriends() is [{ id: "8", userName: "Bo", isFriend: true }] && user.HasImage);
        }
        Assert.Equal(["Get /me", "Get /me/friends", "Get /7/picture"], network.Calls.Distinct());
    }

    [Fact]
    public void Friends_are_loaded_when_every_platform_has_answered()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<TwoPlatforms>());
        var social = test.Get<TwoPlatforms>();
        var services = social
            .GetMatchingSocialPlatforms(_ => true)
            .Cast<ScorePlatform>()
            .Select(each => each.Service)
            .ToArray();
        // The friend is given an id and no name, and the last assertion reads that id back as the
        // user name.
        services[0].friends = [new FakeScorePlatform { id = "Bo" }];

        social.LoadAllFriends(answers.Add);
        // The second platform answers first. Its failure must neither finish the load while the
        // first is waiting nor be forgotten when the first succeeds, hence one combined false and
        // still one friend.
        services[1].Answers.Give(false);
        Assert.False(social.AllFriendsLoaded);
        services[0].Answers.Give(true);

        Assert.Equal([false], answers);
        Assert.Equal("Bo", Assert.Single(social.GetAllFriends()).userName);
    }

    [Fact]
    public void With_no_platform_the_friends_are_loaded_at_once()
    {
        using var test = new TestFramework(scene => scene.AcquireManager<NoPlatforms>());

        test.Get<NoPlatforms>().LoadAllFriends(answers.Add);

        // No step is run before this, so the callback has to come from within LoadAllFriends
        // itself.
        Assert.Equal([true], answers);
        Assert.Empty(test.Get<NoPlatforms>().GetAllFriends());
    }

    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, -1)]
    public void A_high_score_is_read_from_its_board(bool success, long expected)
    {
        var platform = new ScorePlatform { Service = { Scores = { ["kills"] = 120 } } };
        // Stays null if neither callback runs, which would match neither expected value: 120 from
        // the board or -1 from the failure callback.
        long? heard = null;

        platform.QueryPlayerHighScore("kills", score => heard = score?.Value, () => heard = -1);
        platform.Service.Answers.Give(success);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Only_invites_with_a_link_reach_the_action_and_none_after_disposal()
    {
        var app = new FakeAppServices();
        using var test = new TestEngine(host: new TestHost { Services = real => real with { App = app } });
        List<string> links = [];

        using (new FirebaseInvitesController(links.Add))
        {
            // The space comes out as %20, so the link has been through URI escaping by the time
            // the action gets it.
            app.ReceiveInvite("https://example.com/a b");
            app.ReceiveInvite(null);
            app.ReceiveNoInvite();
            app.FailInvite("broken");
        }
        app.ReceiveInvite("https://example.com/late");

        Assert.Equal(["https://example.com/a%20b"], links);
    }

    private static Fields Person(int id, string name) => new() { ["id"] = id, ["name"] = name };

    private sealed class NoPlatforms : SocialManager
    {
        protected override List<SocialPlatform> CreatePlatforms() => [];
    }

    private sealed class TwoPlatforms : SocialManager
    {
        protected override List<SocialPlatform> CreatePlatforms() => [new ScorePlatform(), new ScorePlatform()];
    }

    private sealed class ScorePlatform : SocialScorePlatform
    {
        /// <summary>
        /// Property initialisers run before the constructor body, so Service already exists when
        /// the user is built on it.
        /// </summary>
        public ScorePlatform() => localUser = new User(this, Service);

        public FakeScorePlatform Service { get; } = new() { authenticated = true };

        public override bool HasScoreImplementation => true;

        public override bool CanPubliclyPost => false;

        protected override IScorePlatform GetInstanceOfEngineDerivedSocialPlatform() => Service;

        protected override void CastLoadedUsers(IPlayerProfile[] profiles, Action<ITessarkUserProfile[]> callback) =>
            callback([]);
    }

    private sealed class User(SocialPlatform platform, ILocalPlayer player)
        : TessarkScorePlatformLocalUser(platform, player, player)
    {
        public override void Invite() { }

        public override void FetchImage(Action<bool> complete) => complete(false);

        /// <summary>
        /// The cast throws for a profile that is not an ILocalPlayer, so a test must supply friends
        /// as FakeScorePlatform objects.
        /// </summary>
        protected override ITessarkUserProfile[] CastAndGetFriends(IPlayerProfile[] profiles) =>
            [.. profiles.Select(profile => new User(socialPlatform, (ILocalPlayer)profile))];
    }
}
