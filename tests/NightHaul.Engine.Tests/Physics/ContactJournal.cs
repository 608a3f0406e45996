/*
 * Records physics callbacks as text, so a test can compare them with a list of expected lines.
 * Instances may share one list, which then holds the calls in the order they came. The name after
 * the colon is the collider's.
 */
namespace NightHaul.Engine.Tests;

/// <summary>Writes every contact call it receives, as "id.kind:other", into a shared journal.</summary>
internal sealed class ContactJournal(List<string> journal, string id) : Component
{
    protected override void OnTriggerEnter(Collider other) => journal.Add($"{id}.enter:{other.Name}");

    protected override void OnTriggerStay(Collider other) => journal.Add($"{id}.stay:{other.Name}");

    protected override void OnTriggerExit(Collider other) => journal.Add($"{id}.exit:{other.Name}");

    protected override void OnCollisionEnter(Collision collision) => journal.Add($"{id}.hit:{collision.Other.Name}");

    protected override void OnCollisionExit(Collision collision) => journal.Add($"{id}.part:{collision.Other.Name}");
}
