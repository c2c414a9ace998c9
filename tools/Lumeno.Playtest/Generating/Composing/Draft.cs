namespace Lumeno.Playtest.Generating;

/// <summary>A generated stage's boards, which can be made into a design at any grade.</summary>
/// <param name="Palette">All six colours, in the order in which they are taken.</param>
internal sealed record Draft(Recipe Recipe, IReadOnlyList<Layout> Layouts, Direction Way, int[] Slots, BlockType[] Palette)
{
    public Design At(Grade grade) => new(
        [.. Recipe.GoalElements.Select((element, slot) => Graded(element, slot, grade))],
        Palette[..grade.Colors],
        [.. Layouts.Select(layout => layout.Draw(grade, Palette).Flowing(Way))],
        Slots);

    private Goal Graded(Element element, int slot, Grade grade)
    {
        var goal = element.Goal is { Type: MissionType.Block, Value: 0 }
            ? element.Goal with { Value = (int)Palette[slot] }
            : element.Goal;
        if (element.IsArtifact)
        {
            var placed = Layouts[0].Parts.First(part => part.Element == element).Cells.Count;
            return goal with { Count = placed + (grade.Counts > 1 ? 1 : 0) };
        }

        var step = goal.Count switch { >= 1000 => 500, >= 20 => 5, _ => 1 };
        return goal with { Count = (int)MathF.Round(goal.Count * grade.Counts / step) * step };
    }
}
