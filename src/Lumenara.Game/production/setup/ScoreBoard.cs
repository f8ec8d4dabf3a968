namespace Lumenara.Game.Production;

/// <summary>A draft's ability grades, concept scores and budget, with arrows on whatever changes.</summary>
sealed class ScoreBoard : Node
{
    const float CellWidth = 428;
    const float AbilityY = 821;
    const float ConceptY = 703;
    const float BudgetY = 572;

    readonly Dictionary<Stat, Cell> abilities = [];
    readonly Dictionary<Concept, Cell> concepts = [];
    readonly Dictionary<Concept, Node> concept_check = [];
    readonly Cell budget;

    /// <summary>
    /// Whether a member or teacher has been chosen or dropped since the screen opened: until then an ability nobody
    /// brings reads "-", afterwards it is graded, so dropping the last member leaves "F-".
    /// </summary>
    public bool CastChanged { get; set; }

    public ScoreBoard(IReadOnlyList<Stat> fields)
    {
        foreach (var (column, field) in fields.Index())
            abilities[field] = AddCell(field.Word(), Icons.Of(field), AlbumRows.NameOf(field), Palette.White)
                .At(ColumnX(column), AbilityY);
        foreach (var concept in ConceptPoints.All)
        {
            var cell = AddCell(concept.Word(), Icons.Of(concept), AlbumRows.NameOf(concept), Palette.Of(concept));
            concepts[concept] = cell.At(ColumnX((int)concept), ConceptY);
            concept_check[concept] = cell.Add(Kit.Icon(Icons.Check, 90).Named("concept_check").At(-190, 34).Hidden());
        }
        budget = AddCell("budget", Icons.Money, Text.Row(Rows.Budget), Palette.Butter, 1316).At(222, BudgetY);
    }

    public void Show(ProductionDraft draft)
    {
        foreach (var (field, cell) in abilities)
        {
            var grade = Grade.Of(draft.Average(field));
            cell.Show(grade.Step, !CastChanged && draft.Total(field) == 0 ? "-" : grade.Name);
        }
        var points = draft.Concepts;
        foreach (var (concept, cell) in concepts)
            cell.Show(points[concept], points[concept].ToString());
        budget.Show(draft.Budget, Amounts.Price(draft.Budget));
        budget.Value.Color = Palette.ForPrice(Currency.Money, draft.Budget);
    }

    /// <summary>Ticks these concepts and no others.</summary>
    public void Tick(params Concept?[] chosen)
    {
        foreach (var (concept, mark) in concept_check)
            mark.Active = chosen.Contains(concept);
    }

    static float ColumnX(int column) => (column - 1.5f) * (CellWidth + 16);

    /// <summary>
    /// A small cell's value is a grade or a concept's points, three characters at most ("SS+"), so its caption keeps
    /// the rest: a field's name such as "バラエティ" stays at a readable size.
    /// </summary>
    Cell AddCell(string name, Sprite icon, string caption, SKColor color, float width = CellWidth)
    {
        var cell = Add(new Cell(color).Sized(width, 106));
        var valueRoom = width > CellWidth ? (width - 202) / 2 : 88;
        var captionRoom = width - 86 - 14 - valueRoom;
        return cell.With(
            Kit.Icon(icon, 74).At(46 - width / 2, 0),
            Kit.Body(caption, captionRoom, 48).Colored(Palette.Mauve).LeftAt(86 - width / 2, 0),
            cell.Value = Kit.Body("", valueRoom, 64).Named($"score_{name}").RightAt(width / 2 - 12, 0)
        );
    }

    sealed class Cell(SKColor color) : Plate(color, 32, 6)
    {
        long? shown;

        public Label Value { get; set; } = null!;

        public void Show(long amount, string text)
        {
            if (shown is { } before && before != amount)
                Pro_Arrow.Show(Parent!, Position + new Vector2(Width / 2, 0), rising: amount > before);
            (shown, Value.Text) = (amount, text);
        }
    }
}
