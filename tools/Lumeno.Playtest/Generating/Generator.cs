namespace Lumeno.Playtest.Generating;

/// <summary>Tunes stages side by side and puts them among those that a table folder already holds.</summary>
internal sealed class Generator(Stock stock, string folder, Action<string> remark)
{
    private readonly Tuner tuner = new(stock, remark);

    /// <summary>Returns how many could be tuned. One that cannot does not cost the others their long work.</summary>
    public int Generate(int[] numbers, int jobs, Action tick)
    {
        var old = File.Exists(new TableFolder(folder).StagesFile) ? TableFolder.Read(folder) : new TableFolder(folder);
        var stages = new SortedDictionary<int, StagePlan>(
            old.Stages.Keys.Where(number => number <= stock.StageCount).ToDictionary(number => number, old.Stage));
        var tuned = 0;
        SideBySide.Run(numbers, jobs, TryTune, stage =>
        {
            if (stage is not null)
                (stages[stage.Number], tuned) = (stage, tuned + 1);
            tick();
        });

        var tables = new TableFolder(folder);
        foreach (var stage in WithoutRepeats(stages.Values))
            tables.Put(stage);
        tables.Write();
        foreach (var name in old.Maps.Keys.Except(tables.Maps.Keys))
            File.Delete(old.CellFile(name));
        return tuned;
    }

    private StagePlan? TryTune(int number)
    {
        try
        {
            return tuner.Tune(number, isNew: _ => true);
        }
        catch (InvalidDataException fault)
        {
            remark(fault.Message);
            return null;
        }
    }

    /// <summary>Of two stages with one layout, the later or the generated one moves on to another draft.</summary>
    private IEnumerable<StagePlan> WithoutRepeats(IReadOnlyCollection<StagePlan> stages)
    {
        bool IsByHand(StagePlan stage) => stock.ByHand.ContainsKey(stage.Number);
        var taken = stages.Where(IsByHand).SelectMany(stage => stage.Maps).Select(Likeness.LayoutOf).ToHashSet();
        bool IsNew(StagePlan stage) => !stage.Maps.Select(Likeness.LayoutOf).Any(taken.Contains);

        foreach (var stage in stages)
        {
            var unique = IsByHand(stage) || IsNew(stage) ? stage : tuner.Tune(stage.Number, IsNew);
            taken.UnionWith(unique.Maps.Select(Likeness.LayoutOf));
            yield return unique;
        }
    }
}
