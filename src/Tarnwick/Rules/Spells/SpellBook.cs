/*
 * Teaches a spell through OnReadBook, which the sealed books inherit, supplying only an identifier
 * and the name shown.
 */
namespace Tarnwick.Rules.Spells;

/// <summary>The script of a book that teaches the player a spell.</summary>
public abstract class SpellBook(string spellID, string spellName) : ItemScript
{
    private const float AlertSeconds = 2.5f;

    public override void OnReadBook(BookItem book)
    {
        if (SpellsKnowledge.Player is not { } known || known.HasSpell(spellID))
            return;

        // An identifier missing from the database passes the HasSpell check as unknown, but
        // LearnSpell then gives null and no message appears.
        if (known.LearnSpell(spellID) is not null)
            AlertMessage.instance?.InitAlertMessage($"You learn: {spellName}", AlertSeconds, allowDuplication: false);
    }
}

public sealed class SpellBook_LearnFiretouch() : SpellBook("S_Firetouch01", "Fire Touch");

public sealed class SpellBook_LearnFireball() : SpellBook("S_Fireball01", "Fireball");

public sealed class SpellBook_LearnLesserHealing() : SpellBook("S_LesserHealing001", "Lesser Healing");
