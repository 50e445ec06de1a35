/*
 * Supplies the last rows that the MuscleData constructor spreads into its table, after the
 * alphabetical runs. Each row is built by the class's shared Muscle helper or by
 * OpponensDigitiMinimi.
 */
namespace Osvira.App.Content;

public sealed partial class MuscleData
{
    /// <summary>
    /// Order here is free of the alphabet, since the list is simply appended. The last row passes
    /// only a key and a Latin term: origin, insertion, nerve and actions come from
    /// OpponensDigitiMinimi, so editing them there also changes the row for the hand muscle's other
    /// name.
    /// </summary>
    private static PartRow[] Supplement() =>
    [
        Muscle("biceps femoris (short head)",
            latin: "Caput breve musculi bicipitis femoris",
            origin: "lateral lip of linea aspera and upper lateral supracondylar line of femur",
            insertion: "head of fibula, by tendon shared with long head",
            nerve: "common fibular division of sciatic nerve (L5-S2)",
            actions: "flexes knee and rotates flexed leg laterally; has no action on hip"),

        Muscle("triceps (medial head)",
            latin: "Caput mediale musculi tricipitis brachii",
            origin: "back of humerus below radial groove; intermuscular septa",
            insertion: "olecranon of ulna, by tendon shared with other two heads",
            nerve: "radial nerve (C7, C8)",
            actions: "extends elbow; works in every extension, the other heads joining in against resistance"),

        Muscle("hyoglossus",
            latin: "Musculus hyoglossus",
            origin: "body and greater horn of hyoid bone",
            insertion: "side of tongue",
            nerve: "hypoglossal nerve (CN XII)",
            actions: "depresses tongue and helps retract it"),

        OpponensDigitiMinimi("opponens digiti minimi hand", latin: "musculus opponens digiti minimi"),
    ];
}
