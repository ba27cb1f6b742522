/*
 * Follows the hero's body parts by name through a defeat and a new start, and checks that
 * wandering zombies share the road only with an absent hero.
 */
using LastLane.Content;

namespace LastLane.Tests;

public class HeroTests
{
    [Fact]
    public void The_hero_falls_in_one_piece_and_stands_whole_again_for_the_next_try()
    {
        using var game = new TestShooter();
        // Inactive parts are included because the arms and the limp arms take turns at being
        // shown. Names must be unique, or building the dictionary throws.
        var parts = game
            .Game.player.Object.FindAllBelow<MeshRenderer>(includeInactive: true)
            .ToDictionary(part => part.Object.Name);
        game.Game.OnGameOver += _ => { };

        game.PlayLevel(Bot.Idler());
        game.RunUntil(() => parts["Head"].Transform.Position.Y < 0.45f, limitSeconds: 1);
        var fromBody = parts["Head"].Transform.Position - parts["Body"].Transform.Position;
        // The head may lie ahead of or above the body, but not to its side: the part of the
        // distance along the body's right is zero.
        Assert.Equal(0, Vector3.Dot(fromBody, parts["Body"].Transform.Right), 0.01f);
        Assert.False(parts["Arms"].Object.IsActive);

        game.Run(3);
        game.Game.StartGame();
        game.Run(0.5);
        Assert.True(parts["Arms"].Object.IsActive);
        Assert.False(parts["LimpArms"].Object.IsActive);
        Assert.InRange(parts["Hat"].Transform.Position.Y, 1.7f, 2);
        Assert.Equal(Field.BulletHeight, parts["Weapon"].Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Zombies_prowl_the_road_only_while_the_hero_is_away()
    {
        using var game = new TestShooter(start: false);
        game.Step(2);
        Assert.NotNull(Scenes.FindAnywhere<ZombieLooks>());

        game.Game.StartGame();
        game.Run(0.5);
        // Clears the zombies of the level itself, so that any still found would be one of the
        // prowlers.
        game.Horde.Reset();
        Assert.Null(Scenes.FindAnywhere<ZombieLooks>());
    }
}
