namespace Engine.UI;

/// <summary>A button that shows the chosen one of several options and opens a list of them all.</summary>
public sealed class Dropdown : Button
{
    private readonly List<Label> options = [];

    /// <summary>Raised with the index when another option is chosen.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Shows the chosen option's text.</summary>
    public required Label Caption { get; init; }

    /// <summary>The child that holds the options and is active while the list is open.</summary>
    public required UiRect List { get; init; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, options.Count - 1);
            Caption.Text = options[field].Text;
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    /// <summary>Adds a button of the list, with the label that names it, as the last option.</summary>
    public void AddOption(Button button, Label label)
    {
        var index = options.Count;
        options.Add(label);
        Caption.Text = options[Value].Text;
        button.Clicked += () =>
        {
            Close();
            Value = index;
        };
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        // Behind the options and larger than any window: a click beside the list closes it.
        var outside = List.Child("Outside", Place.Fill(-10f * Canvas.ReferenceSize.X));
        (outside.IgnoresLayout, outside.Transform.SiblingIndex) = (true, 0);
        outside.Add(new Button { ShowsFeedback = false }).Clicked += Close;
        Clicked += Open;
        Close();
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open() => (List.DrawLayer, List.SceneObject.IsActive) = (Rect.Showing.Layer + 1, true);

    private void Close() => List.SceneObject.IsActive = false;
}
