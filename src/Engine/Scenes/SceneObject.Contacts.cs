/*
 * Passes a contact to those of the object's components that are running, by index so that a
 * callback may attach another meanwhile.
 */
namespace Barrow.Engine;

public sealed partial class SceneObject
{
    internal bool ListensForContacts => components.Exists(static component => component.ListensForContacts);

    internal void TellContact(Collision contact, bool isTrigger)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].TellContact(contact, isTrigger);
        }
    }
}
