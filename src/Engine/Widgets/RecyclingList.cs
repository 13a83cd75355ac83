namespace Tidepool.Engine.Widgets;

/// <summary>A scroll view that holds only the lines in sight, and uses those that leave again. Each line has its own length.</summary>
public sealed partial class RecyclingList : ScrollView
{
    /// <summary>The count of a list that goes on until its provider gives no line.</summary>
    public const int OpenCount = -1;

    private readonly Dictionary<string, (Template Template, List<Node> Spares)> _kinds = [];
    private Func<RecyclingList, int, Node?>? _provider;

    public int Count { get; private set; }

    public float Spacing { get; init; }

    /// <summary>Free space before the first line and after the last.</summary>
    public float Margin { get; init; }

    /// <summary>The lines that exist now, in order.</summary>
    public IEnumerable<(int Index, Node Node)> ShownLines => _lines.Select(static line => (line.Index, line.Node));

    /// <summary>Offers a kind of line, under its template's name.</summary>
    public RecyclingList AddTemplate(Template template)
    {
        _kinds.Add(template.Name, (template, []));
        return this;
    }

    /// <param name="provider">Gets a line from <see cref="Take"/> and fills it for an index, or gives null past the end.</param>
    public void SetUp(int count, Func<RecyclingList, int, Node?> provider)
    {
        _provider = provider;
        SetCount(count);
    }

    /// <summary>Changes the number of lines and fills those in sight again.</summary>
    public void SetCount(int count, bool keepPosition = false)
    {
        Count = count;
        if (keepPosition)
            Refresh();
        else
            JumpTo(0);
    }

    /// <summary>Fills the lines in sight again, where they are.</summary>
    public void Refresh() => Rebuild(_anchor.Index, _anchor.Start);

    /// <summary>Puts a line this far from the start of the view, as nearly as the ends allow, without building those on the way.</summary>
    public void JumpTo(int index, float distance = 0)
    {
        Stop();
        Rebuild(Math.Max(index, 0), Offset + Margin + distance);
    }

    /// <summary>For the provider: a spare line of a kind, as its last use left it, or else a new one.</summary>
    public Node Take(string templateName)
    {
        var (template, spares) = _kinds[templateName];
        if (spares.Count == 0)
            return template.Create(Content);

        var line = spares[^1];
        spares.RemoveAt(spares.Count - 1);
        line.IsActive = true;
        return line;
    }

    public override void Update(float seconds)
    {
        base.Update(seconds);
        if (_isStale)
            Refresh();
        else if (_filledLength != ViewLength)
            Fill();
    }

    protected override void OnScrolled() => Fill();

    private void Release(Line line) => _kinds[line.Node.Source!.Name].Spares.Add(line.Node);

    private void HideSpares()
    {
        foreach (var (_, spares) in _kinds.Values)
            spares.ForEach(static spare => spare.IsActive = false);
    }
}
