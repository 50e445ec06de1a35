/*
 * Supplies the reference texts for the structures of the eye and orbit as an array of PartRow
 * values. Reading EyeRows runs the whole list from top to bottom: five rows come from EyeMuscle,
 * which is handed a nerve and ranked actions as separate values, nineteen come from Prose, which
 * is handed finished text, and OpticNerve is pulled in by name from a member of the class. Nothing
 * is stored between reads, so the list holds no state and needs no setup call. The rows carry only
 * wording; no position, image or numeric key is attached to them here.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// The getter builds a new array on every read, so a caller that changes its copy does not
    /// affect the next one, and reading it inside a loop repeats the work. The lateral rectus
    /// passes only a primary action, so secondary and tertiary may be left out; likewise the lens
    /// row passes no latin. The medial rectus goes through Prose, so its labelled lines are typed
    /// by hand, parted by a single \n. Every Prose text holds one \n\n, which splits it into two
    /// paragraphs. From the central retinal artery on, rows run alphabetically; insert new ones
    /// accordingly.
    /// </summary>
    private static PartRow[] EyeRows =>
    [
        EyeMuscle("superior rectus", latin: "M. rectus superior bulbi",
            nerve: "Oculomotor nerve", primary: "Elevation", secondary: "Intorsion", tertiary: "Adduction"),
        EyeMuscle("superior oblique", latin: "M. obliquus superior bulbi",
            nerve: "Trochlear nerve", primary: "Intorsion", secondary: "Depression", tertiary: "Abduction"),
        EyeMuscle("lateral rectus", latin: "M. rectus lateralis bulbi",
            nerve: "Abducent nerve", primary: "Abduction"),
        EyeMuscle("inferior rectus", latin: "M. rectus inferior bulbi",
            nerve: "Oculomotor nerve", primary: "Depression", secondary: "Extorsion", tertiary: "Adduction"),
        EyeMuscle("inferior oblique", latin: "M. obliquus inferior bulbi",
            nerve: "Oculomotor nerve", primary: "Extorsion", secondary: "Elevation", tertiary: "Abduction"),
        Prose("medial rectus", latin: "M. rectus medialis bulbi",
            text: "The largest of the four rectus muscles runs along the medial wall of the orbit and turns the eye toward the " +
                "nose.\n\n" +
                "Origin: Medial part of the common tendinous ring\n" +
                "Insertion: Sclera, about 5.5 mm behind the edge of the cornea\n" +
                "Innervation: Inferior branch of the oculomotor nerve\n" +
                "Action: Adduction\n" +
                "Blood supply: Muscular branches of the ophthalmic artery"),
        Prose("common tendinous ring", latin: "Anulus tendineus communis",
            text: "The fibrous ring at the apex of the orbit from which the four rectus muscles arise. It surrounds the optic " +
                "canal and part of the superior orbital fissure.\n\n" +
                "The optic, oculomotor, nasociliary and abducent nerves and the ophthalmic artery pass through it."),
        Prose("central retinal artery", latin: "Arteria centralis retinae",
            text: "A branch of the ophthalmic artery that enters the optic nerve about 1 cm behind the eye, emerges at the " +
                "optic disc and spreads over the inner layers of the retina.\n\n" +
                "It is an end artery, so its blockage causes sudden, painless loss of sight in that eye."),
        Prose("central retinal veins", latin: "Vena centralis retinae",
            text: "The veins from the four quadrants of the retina unite at the optic disc into one central vein, which runs " +
                "back within the optic nerve beside the artery.\n\n" +
                "It ends in the superior ophthalmic vein or the cavernous sinus."),
        Prose("choroid", latin: "Choroidea",
            text: "The dark, vascular layer between the sclera and the retina, continuous in front with the ciliary body.\n\n" +
                "Its capillaries, fed by the posterior ciliary arteries, nourish the rods and cones, and its pigment absorbs " +
                "stray light."),
        Prose("ciliary muscles", latin: "Musculus ciliaris",
            text: "The ring of smooth muscle in the ciliary body that focuses the eye, supplied by parasympathetic fibers of " +
                "the oculomotor nerve.\n\n" +
                "Its contraction slackens the zonular fibers that hold the lens, letting the lens round up for near vision " +
                "(accommodation)."),
        Prose("cornea", latin: "Cornea",
            text: "The clear dome at the front of the eye, about 0.5 mm thick at its center, which provides about two thirds " +
                "of the eye's focusing power.\n\n" +
                "It has no blood vessels and is nourished by the aqueous humor and the tears. The ophthalmic nerve makes it so " +
                "sensitive that the lightest touch triggers a blink."),
        Prose("hyaloid canal", latin: "Canalis hyaloideus",
            text: "A narrow, clear channel through the vitreous body, from the optic disc to the back of the lens.\n\n" +
                "It marks the path of the hyaloid artery, which feeds the lens in the fetus and disappears before birth."),
        Prose("iris", latin: "Iris",
            text: "The colored ring in front of the lens that controls how much light enters through the pupil. Its color " +
                "depends on the amount of melanin in it.\n\n" +
                "Its sphincter muscle, under parasympathetic control, narrows the pupil; its dilator, under sympathetic " +
                "control, widens it."),
        Prose("lacrimal gland", latin: "Glandula lacrimalis",
            text: "The almond-sized gland in the upper outer part of the orbit that secretes tears, which moisten, clean and " +
                "protect the eye.\n\n" +
                "Its ducts open under the upper eyelid. Parasympathetic fibers of the facial nerve stimulate it by way of the " +
                "pterygopalatine ganglion."),
        Prose("lacrimal sac", latin: "Saccus lacrimalis",
            text: "The widened upper end of the nasolacrimal duct, in a hollow of the lacrimal bone and maxilla at the inner " +
                "corner of the eye.\n\n" +
                "It collects tears from the two lacrimal canaliculi and drains them to the inferior meatus of the nose."),
        Prose("lens",
            text: "The lens is a transparent, elastic, biconvex body about 1 cm across, held behind the iris by the zonular " +
                "fibers. It changes shape to focus near or distant objects on the retina.\n\n" +
                "It has no vessels or nerves. With age it stiffens (presbyopia) and may turn cloudy (cataract)."),
        Prose("optic disc", latin: "Discus nervi optici",
            text: "The pale spot, about 1.5 mm across and on the nasal side of the macula, where the optic nerve leaves the " +
                "retina and the central vessels pass.\n\n" +
                "It has no rods or cones and so makes the blind spot. Raised pressure inside the skull causes it to swell."),
        OpticNerve,
        Prose("pupil", latin: "Pupilla",
            text: "The round opening in the iris through which light enters the eye, varying from about 2 to 8 mm across.\n\n" +
                "It narrows in bright light and for near vision, and widens in darkness or alarm. Light shone into one eye " +
                "normally narrows both pupils."),
        Prose("pupillary dilator", latin: "Musculus dilatator pupillae",
            text: "A thin sheet of radial contractile fibers at the back of the iris that widens the pupil.\n\n" +
                "It is supplied by sympathetic fibers from the superior cervical ganglion; their loss causes the small pupil " +
                "of Horner's syndrome."),
        Prose("retina", latin: "Retina",
            text: "The light-sensitive inner layer of the eye. Rods serve vision in dim light, and cones color and detail; " +
                "cones are densest in the fovea, at the center of the macula, where sight is sharpest.\n\n" +
                "Their signals pass through bipolar cells to ganglion cells, whose axons form the optic nerve."),
        Prose("sclera", latin: "Sclera",
            text: "The white of the eye: a tough coat of collagen that covers the posterior five sixths of the eyeball, keeps " +
                "its shape and anchors the muscles that move it.\n\n" +
                "It meets the cornea at the limbus and is continuous behind with the dural sheath of the optic nerve."),
        Prose("trochlea", latin: "Trochlea musculi obliqui superioris",
            text: "A small loop of cartilage fixed to the frontal bone at the upper inner corner of the orbit.\n\n" +
                "It is a pulley for the tendon of the superior oblique, turning it backward and laterally toward the eyeball."),
        Prose("vitreous body", latin: "Corpus vitreum",
            text: "The clear gel that fills the eye behind the lens, about four fifths of its volume. It is some 99 percent " +
                "water, held in a mesh of collagen and hyaluronic acid.\n\n" +
                "It lets light through and supports the retina. With age it partly liquefies, and its strands are seen as " +
                "floaters."),
    ];
}
