namespace Lumeno.Playtest.Generating;

/// <summary>Gives every stage that is not drawn by hand its recipe: in the main, the one that has rested longest.</summary>
internal sealed class Schedule
{
    // After its introduction an element is practised on every other one of the next few stages.
    private const int PracticeStages = 9;

    // Recipes are ranked by the stages since their last use; these count as so many stages more, or fewer.
    private const int PracticeBonus = 1000;
    private const int SharedGoalPenalty = 300;
    private const int Jitter = 25;

    // So does each stage, up to the longest rest, for which one of a recipe's words has not been seen.
    private const int RestBonus = 4;
    private const int LongestRest = 30;

    private readonly Stock stock;
    private readonly Dictionary<Recipe, int> firstStage;
    private readonly Dictionary<int, Recipe> recipes = [];
    private readonly Dictionary<Recipe, int> recipeUsed = [];
    private readonly Dictionary<string, int> wordUsed = [];
    private readonly RandomStream random = new(seed: 0);

    public Schedule(Stock stock)
    {
        this.stock = stock;
        firstStage = stock.Recipes.ToDictionary(recipe => recipe, stock.FirstStageFor);
        foreach (var number in Enumerable.Range(1, stock.StageCount).Except(stock.ByHand.Keys))
        {
            var recipe = recipes[number] = Choose(number);
            recipeUsed[recipe] = number;
            foreach (var word in recipe.Words)
                wordUsed[word] = number;
        }
    }

    public Recipe this[int number] => recipes[number];

    private static HashSet<MissionType> GoalsOf(Recipe recipe) =>
        [.. recipe.GoalElements.Select(element => element.Goal.Type)];

    private Recipe Choose(int number)
    {
        HashSet<MissionType>[] neighbours = [GoalsAt(number - 1), GoalsAt(number + 1)];
        return stock.Recipes
            .Where(recipe => firstStage[recipe] < number && !neighbours.Any(GoalsOf(recipe).SetEquals))
            .MaxBy(recipe => Rank(recipe, number) - (neighbours.Any(GoalsOf(recipe).Overlaps) ? SharedGoalPenalty : 0))
            ?? throw new InvalidDataException($"recipes.txt: no recipe suits stage {number}");
    }

    private int Rank(Recipe recipe, int number)
    {
        var age = number - firstStage[recipe];
        var isPractice = age <= PracticeStages && age % 2 == 1 && !recipeUsed.ContainsKey(recipe);
        var rest = recipeUsed.TryGetValue(recipe, out var used) ? number - used : age + (2 * LongestRest);
        var wordRest = recipe.Words.Max(word => Math.Min(number - wordUsed.GetValueOrDefault(word), LongestRest));
        return rest + (RestBonus * wordRest) + (isPractice ? PracticeBonus : 0) + random.Range(0, Jitter);
    }

    private HashSet<MissionType> GoalsAt(int number) =>
        stock.ByHand.TryGetValue(number, out var stage) ? [.. stage.Design.Goals.Select(goal => goal.Type)]
        : recipes.TryGetValue(number, out var recipe) ? GoalsOf(recipe)
        : [];
}
