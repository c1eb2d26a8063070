/*
 * Keeps a button index and a target scroll position, which Choose sets together. While exactly one
 * of m_up and m_down is set, OnFrame moves one button per frame, and it eases the view towards the
 * target in any case. The buttons are collected on enabling, so later additions are not reached
 * until the next time.
 */
namespace Tarnwick.Interface.Scrolling;

/// <summary>Steps the selection through the buttons of a scroll view, and scrolls in proportion.</summary>
public sealed class ButtonSelectionController : Component
{
    public float m_lerpTime = 0.1f;
    public int m_index;
    public bool m_up;
    public bool m_down;

    private List<Button> m_buttons = [];
    private float m_verticalPosition = 1;

    protected override void OnEnable()
    {
        m_buttons = Object.GetAllInChildren<Button>();
        Choose(m_index);
    }

    protected override void OnFrame()
    {
        if (m_up != m_down)
            Choose(m_index + (m_up ? -1 : 1));

        var view = Require<ScrollView>();
        // With 0.1 seconds and a frame of 0.02, the view covers a fifth of the remaining way; a
        // time of 0 jumps there at once.
        var share = m_lerpTime > 0 ? Time.Delta / m_lerpTime : 1;
        view.NormalizedPosition = Maths.Lerp(view.NormalizedPosition, m_verticalPosition, share);
    }

    private void Choose(int index)
    {
        if (m_buttons.Count == 0)
            return;

        var last = m_buttons.Count - 1;
        m_index = Math.Clamp(index, 0, last);
        m_buttons[m_index].Select();
        // Position 1 is the top and 0 the bottom: index 1 of five buttons gives 0.75. A lone
        // button would divide by zero, so it takes 1.
        m_verticalPosition = last == 0 ? 1 : 1 - ((float)m_index / last);
    }
}
