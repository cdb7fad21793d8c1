namespace Harthcore;

/// <summary>How a dialogue box is closed after its last line.</summary>
public enum DialogueCloseType
{
    /// <summary>By one more click.</summary>
    Text = 0,

    /// <summary>By its close button.</summary>
    Button = 1,
}

/// <summary>A text box that types its lines, moves on at a click, and shrinks away at the end.</summary>
public sealed class Dialogue : Component
{
    public DialogueCloseType closeType;

    /// <summary>The part that shrinks.</summary>
    public SceneObject dialogBox = null!;
    public UiButton btnClose = null!;

    /// <summary>The hint that a click continues.</summary>
    public SceneObject txtNext = null!;
    public UiText txtFloating = null!;

    /// <summary>Seconds after each typed character.</summary>
    public float textSpeed;

    /// <summary>Scale lost per second while closing.</summary>
    public float tweenSpeed;
    public string[] lines = [];

    private int index;
    private bool isCloseBox;

    private bool IsLastLine => index == lines.Length - 1;

    private bool OffersCloseButton => IsLastLine && closeType == DialogueCloseType.Button;

    protected override void OnFirstFrame()
    {
        btnClose.Clicked.Add(CloseDialog);
        StartDialogue();
    }

    protected override void OnFrame()
    {
        if (lines.Length > 0 && Input.WasPressed(MouseButton.Left) && Ui.IsOver(Input.PointerPosition))
            Advance();
        if (isCloseBox)
            Shrink();
    }

    public void StartDialogue()
    {
        btnClose.Owner.Active = false;
        StartLine(0);
    }

    public void CloseDialog() => isCloseBox = true;

    private void StartLine(int number)
    {
        StopRoutines();
        index = number;
        txtNext.Active = false;
        txtFloating.Text = "";
        if (index < lines.Length)
            Run(TypeLine(lines[index]));
    }

    private IEnumerable<Wait> TypeLine(string line)
    {
        for (int typed = 1; typed <= line.Length; typed++)
        {
            txtFloating.Text = line[..typed];
            yield return Wait.Seconds(textSpeed);
        }
        txtNext.Active = true;
        btnClose.Owner.Active = OffersCloseButton;
    }

    private void Advance()
    {
        if (txtFloating.Text != lines[index])
            CompleteLine();
        else if (!IsLastLine)
            StartLine(index + 1);
        else if (closeType == DialogueCloseType.Text)
            CloseDialog();
    }

    private void CompleteLine()
    {
        StopRoutines();
        txtFloating.Text = lines[index];
        txtNext.Active = !OffersCloseButton;
        btnClose.Owner.Active = OffersCloseButton;
    }

    private void Shrink()
    {
        var box = dialogBox.Transform;
        box.LocalScale -= new Vector3(tweenSpeed * Clock.Delta);
        if (box.LocalScale.X > 0f)
            return;

        box.LocalScale = Vector3.Zero;
        isCloseBox = false;
        Owner.Active = false;
    }
}
