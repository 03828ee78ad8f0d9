using System.Globalization;
using ProgressionSystem;

namespace Tessaloom.Combat.Hud;

/// <summary>Keeps its label showing a variable. However often that changes, the text is made once a frame at most.</summary>
public sealed class IntVariableText : Component
{
    private int shown;

    public required IntVariable IntVariable { get; init; }

    public void UpdateText() => ((Label)Node).Text = (shown = IntVariable.Value).ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable() => UpdateText();

    protected override void LateUpdate()
    {
        if (shown != IntVariable.Value)
            UpdateText();
    }
}
