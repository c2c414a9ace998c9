/*
 * Opens each sight over the shipped tables and checks that one named after a popup has it in
 * focus, then that no popup of the prefab catalogue is left over.
 */
using Lumeno.Playtest.Shots;
using Lumeno.Playtest.Tables;

namespace Lumeno.Tests.Playtest;

public sealed class SightTests
{
    [Fact]
    public void Every_popup_of_the_game_has_a_sight_that_shows_it()
    {
        var popups = Prefabs.CreateCatalog().TemplatePaths.Select(Path.GetFileName)
            .Where(name => name!.EndsWith("Popup")).ToHashSet();
        var unseen = popups.ToHashSet();

        foreach (var sight in Sights.All(TableFolder.Shipped()))
        {
            using var game = sight.Open(Language.OfCode("En")!);
            var words = sight.Name.Split('-');
            // "popup-PausePopup" gives PausePopup, "tutorial-451" gives TutorialPopup, and "title"
            // names no popup and is skipped.
            if ((words[0] == "tutorial" ? "TutorialPopup" : words.FirstOrDefault(popups.Contains)) is not { } popup)
                continue;
            Assert.Equal((sight.Name, popup), (sight.Name, game.Focus.Name));
            unseen.Remove(popup);
        }

        Assert.Empty(unseen);
    }
}
