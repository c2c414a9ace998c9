/*
 * Compares the names of sprites, animations, templates and sounds that the game can ask for with
 * the content that is there. Names come from three places: games that run while a wrapper notes
 * their requests, lookup methods called with every enum value, and patterns searched in the source
 * code. The sprite test needs all three, since it ends by looking for shipped sprites that the
 * code names but nothing has asked for.
 */
using Lumeno.Desktop.Services;
using Lumeno.Playtest.Shots;
using Lumeno.Playtest.Tables;

namespace Lumeno.Tests.Content;

public sealed class AssetTests
{
    /// <summary>
    /// Every wrapper that Watched makes writes into this one set, so requests from all games and
    /// from the loops of the sprite test add up.
    /// </summary>
    private readonly HashSet<string> asked = [];

    // Asking for a missing sprite or animation throws.
    [Fact]
    public void Every_sprite_and_animation_that_the_game_can_ask_for_is_there()
    {
        VisitEverySight();
        BuildEveryTemplate();
        var resources = Watched(GameSetup.Content);
        // An empty name stands for no picture and is left out, as asking for it would throw.
        foreach (var name in LookedUpSprites().Concat(SpelledOutSprites()).Where(name => name.Length > 0))
            resources.Sprite(name);
        foreach (var name in Sources.Literals("""(?:\.Frames\(|Flipbook\(|Flipbook = \()("\w+")"""))
            resources.Frames(name);
        foreach (var advertiser in Advertiser.All)
        {
            resources.Sprite(advertiser.BannerSprite);
            resources.Sprite(advertiser.CardSprite);
        }

        // A sprite that the code names but that nothing above asked for could go missing unnoticed.
        var overlooked = GameSetup.Content.Sprites.Select(sprite => sprite.Name)
            .Except(asked).Intersect(Sources.Literals("(.+)")).ToList();
        Assert.True(overlooked.Count == 0, $"Add a sight that shows, or a pattern that finds: {string.Join(' ', overlooked)}");
    }

    [Fact]
    public void Every_template_that_the_code_names_is_in_the_catalog()
    {
        // The first two patterns find bare names, which need the UI prefix; the third finds whole
        // paths as they are passed to Instantiate or BuildTemplate.
        var paths = Sources.Literals("""OpenPopup<\w+>\(("\w+")""", """Prefabs\.UI \+ ("\w+")""")
            .Select(name => Prefabs.UI + name)
            .Concat(Sources.Literals("""(?:Instantiate|BuildTemplate)\(("[^"]+")"""))
            .ToList();

        // Without this, patterns that no longer match anything would leave an empty list, and the
        // next check would pass without testing a thing.
        Assert.Contains(Prefabs.UI + "MsgPopup", paths);
        Assert.Empty(paths.Except(Prefabs.CreateCatalog().TemplatePaths));
    }

    // A missing sound is only silence, which no other test would notice.
    [Fact]
    public void The_sounds_are_exactly_those_that_the_game_can_ask_for()
    {
        // The patterns take the rest of the line, so a choice between two tunes yields both names.
        var music = Sources.Literals(@"PlayBGM\((.*)", @"string(?:\[\])? \w+Music = (.*)").Select(CueFiles.MusicPath);
        var cues = Enum.GetValues<eSoundType>().Select(CueFiles.PathOf);

        // Equality works both ways: a missing file fails, and so does a file that nothing plays.
        // Union drops the tunes and cues that are named more than once.
        Assert.Equal(music.Union(cues).Order(), GameSetup.Content.SoundPaths.Order());
    }

    /// <summary>
    /// Runs the game's own naming methods over whole enums, and over all pairs where a name depends
    /// on two values, so a new enum member is covered without a change here.
    /// </summary>
    private static IEnumerable<string> LookedUpSprites() =>
    [
        .. from block in Enum.GetValues<BlockType>()
           from special in Enum.GetValues<SBlockType>()
           select GameManager.GetBlockSpriteNameByType(block, special),
        .. Enum.GetValues<BlockType>().Select(GameManager.GetCrayonSpriteName),
        .. Enum.GetValues<TileType>().Select(GameManager.GetTileSpriteNameByType),
        .. from mission in Enum.GetValues<MissionType>()
           from block in Enum.GetValues<BlockType>()
           select new StageGoal(0, mission, block).IconName,
        .. Enum.GetValues<MissionType>().Select(GameManager.GetMissionIconByMissionType),
        .. GiftKind.All.Select(gift => gift.Sprite),
    ];

    /// <summary>
    /// Each group captures a whole expression, from which Literals takes the quoted names; a
    /// conditional with two sprites gives both. The second pattern passes over names given to nodes
    /// and labels, which are not sprites.
    /// </summary>
    private static IEnumerable<string> SpelledOutSprites() => Sources.Literals(
        """\b(?:Picture|Light)\([^,()]+, ([^,()]+)""",
        """(?<!Node|"Label"\))\.Name = (.*);""",
        """string \w*(?:Icon|Sprite) =>? (.*);""",
        """\.Sprite\(("\w+")""",
        """("Spirit(?:Eyes|Mouth)\w+")""");

    private AskedResources Watched(IResources resources) => new(resources, asked);

    private void VisitEverySight()
    {
        foreach (var sight in Sights.All(TableFolder.Shipped()))
        {
            using var game = sight.Open(Language.OfCode("En")!, Watched);

            // Long enough for the longest demonstration.
            game.Run(10);
        }
    }

    private void BuildEveryTemplate()
    {
        // Preloading has to finish before the stage starts. Templates are then built inside a
        // running stage, including those that no sight opens.
        using var game = TestGame.AtTitle(new GameSetup { Resources = Watched(GameSetup.Content) });
        game.RunUntil(() => game.Manager.mbPreLoadBlockComplete);
        game.StartStage(1);
        foreach (var path in game.World.Game.Catalog.TemplatePaths)
            game.World.Instantiate(path);
        PlayerViews.ShowAchievements(earned: game.Setup.Settings.GameServices.Achievements);
    }
}
