namespace Lumeno.Playtest.Generating;

/// <summary>Gives every stage that is not drawn by hand its recipe.</summary>
internal static class Schedule
{
    // After its introduction an element is practised on most of the next few stages.
    private const int PracticeStages = 9;

    // Recipes are ranked by the stages since their last use; these count as so many stages more.
    private const int PracticeBonus = 1000;
    private const int RestBonus = 4;
    private const int SharedGoalPenalty = 300;
    private const int Jitter = 25;
    private const int LongestRest = 30;

    public static Dictionary<int, Recipe> Of(Stock stock)
    {
        var random = new RandomStream(seed: 0);
        var firstStage = stock.Recipes.ToDictionary(recipe => recipe, stock.FirstStageFor);
        var (schedule, recipeUsed, wordUsed) = (new Dictionary<int, Recipe>(), new Dictionary<Recipe, int>(), new Dictionary<string, int>());

        HashSet<MissionType> GoalsAt(int number) =>
            stock.ByHand.TryGetValue(number, out var stage) ? [.. stage.Design.Goals.Select(goal => goal.Type)]
            : schedule.TryGetValue(number, out var recipe) ? GoalsOf(recipe)
            : [];

        foreach (var number in Enumerable.Range(1, stock.StageCount).Except(stock.ByHand.Keys))
        {
            var (before, after) = (GoalsAt(number - 1), GoalsAt(number + 1));
            int Rank(Recipe recipe)
            {
                var isPractice = number - firstStage[recipe] <= PracticeStages && (number - firstStage[recipe]) % 2 == 1;
                return number - recipeUsed.GetValueOrDefault(recipe, firstStage[recipe] - (2 * LongestRest))
                    + (RestBonus * recipe.Words.Max(word => Math.Min(number - wordUsed.GetValueOrDefault(word), LongestRest)))
                    + (isPractice && !recipeUsed.ContainsKey(recipe) ? PracticeBonus : 0)
                    - (GoalsOf(recipe).Overlaps(before) || GoalsOf(recipe).Overlaps(after) ? SharedGoalPenalty : 0)
                    + random.Range(0, Jitter);
            }

            var chosen = stock.Recipes
                .Where(recipe => firstStage[recipe] < number && !before.SetEquals(GoalsOf(recipe)) && !after.SetEquals(GoalsOf(recipe)))
                .MaxBy(Rank) ?? throw new InvalidDataException($"recipes.txt: no recipe suits stage {number}");
            (schedule[number], recipeUsed[chosen]) = (chosen, number);
            foreach (var word in chosen.Words)
                wordUsed[word] = number;
        }

        return schedule;
    }

    private static HashSet<MissionType> GoalsOf(Recipe recipe) => [.. recipe.GoalElements.Select(element => element.Goal.Type)];
}
