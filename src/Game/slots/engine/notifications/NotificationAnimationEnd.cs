namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>Sits on the last state of a notification's animator: leaving it hides every active notification.</summary>
public sealed class NotificationAnimationEnd : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        NotificationsManager.HideActiveNotifications();
}
