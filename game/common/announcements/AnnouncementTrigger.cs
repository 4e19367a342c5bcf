/*
 * Fires the announcement trigger once when its object starts.
 */
namespace Norvane.Common;

public sealed class AnnouncementTrigger : Component
{
    protected override void OnStart() => AnnouncementManager.Instance.FireAnnouncementTrigger();
}
