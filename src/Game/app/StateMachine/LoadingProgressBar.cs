namespace Graveshift.App;

/// <summary>The shown progress of a scene load; it creeps on even while the load reports no advance.</summary>
public class LoadingProgressBar : Component
{
    public float m_minProgressStep = 0.01f;

    private float m_curValue;

    public float progress
    {
        get => m_curValue;
        set
        {
            var creeps = m_curValue + m_minProgressStep < 1 && value - m_curValue < m_minProgressStep;
            m_curValue = creeps ? m_curValue + m_minProgressStep : value;
            OnChangeProgress();
        }
    }

    public void UpdateProgressStep(float value) => progress = value;

    public virtual void Show()
    {
        m_curValue = 0;
        OnChangeProgress();
    }

    public virtual void OnChangeProgress() => Log.Info($"Loading progress: {m_curValue:P0}");

    public virtual void Done()
    {
    }
}
