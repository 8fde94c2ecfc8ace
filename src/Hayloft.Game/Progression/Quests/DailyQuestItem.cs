// OUTLINE
namespace Hayloft.Game.Progression;

public partial class DailyQuestItem : Node
{
    public virtual void InitView(DailyQuest quest) { }

    public virtual void UpdateView() { }

    public virtual void OnCollect() { }

    public virtual void OnRefresh() { }

    public void PlayHideAnimation() { }
}
