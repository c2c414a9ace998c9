namespace Lumeno.Game.Screens;

/// <summary>
/// Shows a list of any length inside a scroll view with one screenful of cells: the line that scrolls out at one end
/// comes back in at the other. The grid's node is where the list starts.
/// </summary>
public sealed class UIReuseGrid : Component
{
    private readonly List<IReuseCellData> m_listData = [];
    private UIReuseScrollViewCell[] m_cellList = [];
    private IReuseCellData?[] boundRecords = [];
    private Func? create_fn;
    private int m_maxLine;
    private float lastPos = -1;

    /// <summary>Builds one cell.</summary>
    public delegate Node Func();

    /// <summary>The view that the grid lies in.</summary>
    public required ScrollView m_ReuseScrollView { get; init; }

    public required Func m_ScrollViewPrefab { get; init; }

    /// <summary>The cells are made with the grid, instead of waiting for <see cref="InitData"/>.</summary>
    public bool m_InitCreateData { get; init; }

    public required int m_cellWidth { get; init; }

    public required int m_cellHeight { get; init; }

    /// <summary>The cells of one line. Fewer than two make a list of one column.</summary>
    public int m_Column { get; init; } = 1;

    /// <summary>Room to scroll past the last line.</summary>
    public float EndMargin { get; init; }

    public int CellDataCount => m_listData.Count;

    /// <summary>How far the list is scrolled from its start.</summary>
    public float Offset => IsVertical
        ? Node.LocalPosition.Y - m_ScrollView.View.Max.Y
        : m_ScrollView.View.Min.X - Node.LocalPosition.X;

    private ScrollView m_ScrollView => m_ReuseScrollView;

    private int Columns => Math.Max(1, m_Column);

    private bool IsVertical => m_ScrollView.Movement == Axis.Vertical;

    private float LineLength => IsVertical ? m_cellHeight : m_cellWidth;

    private Vector2 LineStep => IsVertical ? new(0, -m_cellHeight) : new(m_cellWidth, 0);

    /// <summary>Makes the cells, with this function or else from the template.</summary>
    public void InitData(Func? fn = null)
    {
        create_fn = fn;
        Reposition();
        m_cellList = [.. Enumerable.Range(0, m_maxLine * Columns).Select(CreateListItem)];
        boundRecords = new IReuseCellData?[m_cellList.Length];
    }

    public bool IsInit() => m_cellList.Length > 0;

    public IReuseCellData GetCellData(int index) => m_listData[index];

    public void AddItem(IReuseCellData data, bool update)
    {
        m_listData.Add(data);
        if (update)
            UpdateAllCellData();
    }

    public void RemoveItem(IReuseCellData data, bool update)
    {
        m_listData.Remove(data);
        if (update)
            UpdateAllCellData();
    }

    public void ClearItem(bool update)
    {
        m_listData.Clear();
        if (update)
            UpdateAllCellData();
    }

    /// <summary>Fits the scroll range to the list, pulls the list back inside it and redraws every cell.</summary>
    public void UpdateAllCellData()
    {
        UpdateBounds((m_listData.Count + Columns - 1) / Columns);
        Validate(refreshAll: true);
    }

    // Without a cell width a line has no length to count the view in, so such a grid makes no cells of its own.
    protected override void OnCreate()
    {
        if (m_InitCreateData && m_cellWidth != 0)
            InitData();
    }

    // Late, so that the cells follow a scroll in the frame that made it.
    protected override void LateFrameStep()
    {
        if (Offset != lastPos)
            Validate(refreshAll: false);
    }

    /// <summary>Works out how many lines fill the view, with one to spare.</summary>
    private void Reposition()
    {
        var view = m_ScrollView.View.Size;
        m_maxLine = (int)MathF.Ceiling((IsVertical ? view.Y : view.X) / LineLength) + 1;
    }

    private UIReuseScrollViewCell CreateListItem(int slot)
    {
        var cell = (create_fn ?? m_ScrollViewPrefab)().Hidden();
        cell.Name = $"{cell.Name}: {slot}";
        return World.Spawn(cell, Node).Get<UIReuseScrollViewCell>();
    }

    private void UpdateBounds(int lines)
    {
        var start = Node.LocalPosition;
        var end = start + (LineStep * (lines + (EndMargin / LineLength)));
        m_ScrollView.ContentBounds = new Rect(Vector2.Min(start, end), Vector2.Max(start, end));
        m_ScrollView.RestrictWithinBounds();
    }

    private void Validate(bool refreshAll)
    {
        lastPos = Offset;
        if (!IsVertical)
            UpdateListHor(refreshAll);
        else if (Columns > 1)
            UpdateListVerColumn(refreshAll);
        else
            UpdateListVer(refreshAll);
    }

    private void UpdateListVer(bool refreshAll) => BindLinesInView(columnStep: Vector2.Zero, refreshAll);

    private void UpdateListVerColumn(bool refreshAll) => BindLinesInView(new Vector2(m_cellWidth, 0), refreshAll);

    private void UpdateListHor(bool refreshAll) => BindLinesInView(new Vector2(0, -m_cellHeight), refreshAll);

    /// <summary>A cell that keeps its record is left alone, and so keeps its motion.</summary>
    private void BindLinesInView(Vector2 columnStep, bool refreshAll)
    {
        var first = (int)(MathF.Max(lastPos, 0) / LineLength) * Columns;
        for (var index = first; index < first + m_cellList.Length; index++)
        {
            var slot = index % m_cellList.Length;
            var record = index < m_listData.Count ? m_listData[index] : null;
            if (refreshAll || record != boundRecords[slot])
                Bind(m_cellList[slot], boundRecords[slot] = record, index, columnStep);
        }
    }

    private void Bind(UIReuseScrollViewCell cell, IReuseCellData? record, int index, Vector2 columnStep)
    {
        cell.Node.SetActive(record is not null);
        if (record is null)
            return;

        record.Index = index;
        cell.UpdateData(record);
        var (line, column) = Math.DivRem(index, Columns);
        cell.Node.LocalPosition = (LineStep * line) + (columnStep * column);
    }
}
