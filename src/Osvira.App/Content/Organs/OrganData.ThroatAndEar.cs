/*
 * Supplies the entries for the lower pharynx and the ear as an array of PartRow, in two kinds of
 * row. Organ rows carry an English name, a Latin term, a one-sentence summary and longer details;
 * the NameOnly rows at the end carry a name and no text. After the two pharynx rows, the ear rows
 * start by following sound inward, from pinna through canal, eardrum and malleus to incus and
 * stapes, and then turn to the inner ear, its nerves and the air spaces. The property depends on
 * no stored state, and its rows come out in the order written.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Each read builds a new array of 19 rows, 15 from Organ and four from NameOnly. The summary
    /// has to make sense alone, as it defines the part in one sentence, while details may lean on
    /// it: "It is set obliquely" in the eardrum row needs the summary before it. Details here are
    /// single paragraphs without line breaks. Names and wording can differ, as the "pinna" row and
    /// others say "auricle", and mentions of other parts are plain text, so renaming a row updates
    /// none of them. To give a NameOnly part a description, replace its call with an Organ call
    /// that passes latin, summary and details.
    /// </summary>
    private static PartRow[] ThroatAndEarRows =>
    [
        Organ("oropharynx", latin: "Pars oralis pharyngis",
            summary: "The middle part of the pharynx, behind the mouth, from the soft palate to the tip of the epiglottis.",
            details: "Both air and food pass through it. The root of the tongue forms its front, and the palatine tonsils lie " +
                "in its side walls."),
        Organ("laryngopharynx", latin: "Pars laryngea pharyngis",
            summary: "The lowest part of the pharynx, behind the larynx, from the epiglottis to the lower border of the " +
                "cricoid cartilage.",
            details: "Food passes around the laryngeal inlet through its piriform recesses and on into the esophagus."),
        Organ("pinna", latin: "Auricula",
            summary: "The auricle: the visible part of the ear, which collects sound and funnels it into the ear canal.",
            details: "It is a folded plate of elastic cartilage covered with skin. The helix is its rim and the antihelix the " +
                "ridge within; the concha is the hollow leading to the canal, guarded in front by the tragus. The soft lobule " +
                "has no cartilage. Its folds alter sounds according to their direction, helping to tell above from below and " +
                "front from behind."),
        Organ("acoustic meatus", latin: "Meatus acusticus externus",
            summary: "The ear canal, a gently S-shaped passage about 2.5 cm long from the auricle to the eardrum.",
            details: "Its outer third is cartilage, lined by skin with hairs and the glands that make earwax; its inner two " +
                "thirds lie in the temporal bone. It shelters the eardrum and, by resonance, strengthens frequencies important " +
                "in speech. Pulling an adult's auricle up and back straightens it for examination. The auriculotemporal nerve " +
                "and a branch of the vagus carry its sensation."),
        Organ("eardrum", latin: "Membrana tympanica",
            summary: "The thin, pearly gray membrane, about 1 cm across, that separates the ear canal from the middle ear and " +
                "vibrates with sound.",
            details: "It is set obliquely and drawn inward at its center, the umbo, by the handle of the malleus, which passes " +
                "its movement to the other ossicles. It has three layers: skin, fibrous tissue and mucous membrane. Most of it " +
                "is taut (pars tensa); a small upper part is slack (pars flaccida)."),
        Organ("malleus", latin: "Malleus",
            summary: "The hammer: the outermost and longest of the three auditory ossicles, about 8 mm long.",
            details: "Its handle is embedded in the eardrum, and its rounded head, in the epitympanic recess, forms a joint " +
                "with the incus and passes vibrations to it. The tensor tympani muscle, supplied by the trigeminal nerve (V3), " +
                "pulls the handle inward to tighten the drum. The chorda tympani nerve crosses its inner side."),
        Organ("incus", latin: "Incus",
            summary: "The anvil: the middle auditory ossicle, linking the malleus to the stapes.",
            details: "Its body meets the head of the malleus at a saddle joint. The short limb points backward and is anchored " +
                "by a ligament; the long limb descends parallel to the handle of the malleus and ends in the lenticular " +
                "process, which meets the stapes. Together, malleus and incus act as a lever that slightly increases the force " +
                "of the vibrations."),
        Organ("stapes", latin: "Stapes",
            summary: "The stirrup: the innermost auditory ossicle and, at about 3 mm, the smallest bone of the body.",
            details: "Its head meets the incus, and two limbs lead to a footplate that rocks in the oval window and sets the " +
                "fluid of the inner ear moving. Mainly because the footplate is so much smaller than the eardrum, the pressure " +
                "of sound rises about twentyfold. The stapedius muscle, supplied by the facial nerve, damps its movement in " +
                "loud noise."),
        Organ("semicircular canals", latin: "Canales semicirculares",
            summary: "Three bony loops of the inner ear (anterior, posterior and lateral) that detect rotation of the head.",
            details: "They stand roughly at right angles to one another and open into the vestibule. Each holds a duct filled " +
                "with endolymph, with a swelling, the ampulla, at one end. When the head turns, the fluid lags and bends the " +
                "gelatinous cupula over the ampulla's hair cells. Their signals help keep balance and hold the gaze steady."),
        Organ("tympanic cavity", latin: "Cavitas tympani",
            summary: "The air-filled chamber of the middle ear, in the temporal bone between the eardrum and the inner ear.",
            details: "The malleus, incus and stapes bridge it. Its medial wall bears the oval and round windows and the " +
                "promontory, raised by the first turn of the cochlea. It opens in front into the auditory tube and behind into " +
                "the mastoid antrum. Only a thin roof of bone separates it from the cranial cavity. Its infection, otitis " +
                "media, is common in children."),
        Organ("vestibular nerve", latin: "Nervus vestibularis",
            summary: "The part of the vestibulocochlear nerve (cranial nerve VIII) that carries the sense of balance.",
            details: "Its fibers come from the hair cells of the semicircular ducts, utricle and saccule, and have their cell " +
                "bodies in the vestibular ganglion in the internal acoustic meatus. They end in the vestibular nuclei of the " +
                "brain stem and in the cerebellum, which adjust posture and eye movements. Damage causes vertigo and nystagmus."),
        Organ("cochlear nerve", latin: "Nervus cochlearis",
            summary: "The part of the vestibulocochlear nerve (cranial nerve VIII) that carries hearing.",
            details: "Its 30,000 or so fibers come from the hair cells of the spiral organ and have their cell bodies in the " +
                "spiral ganglion, in the core of the cochlea. It passes through the internal acoustic meatus with the " +
                "vestibular and facial nerves to the cochlear nuclei, at the junction of pons and medulla. Each fiber responds " +
                "best to one pitch."),
        Organ("vestibule", latin: "Vestibulum labyrinthi",
            summary: "The central chamber of the inner ear's bony labyrinth, between the cochlea in front and the semicircular " +
                "canals behind.",
            details: "Its outer wall holds the oval window, closed by the stapes. Within its perilymph lie two membranous " +
                "sacs, the utricle and the saccule. Each has a patch of hair cells, the macula, weighted with tiny crystals " +
                "(otoliths), which senses gravity and straight-line acceleration: mainly horizontal for the utricle and " +
                "vertical for the saccule."),
        Organ("cochlea", latin: "Cochlea",
            summary: "The snail-shaped part of the inner ear that turns sound vibrations into nerve impulses.",
            details: "It coils about two and a half times around a bony core, the modiolus. The cochlear duct, filled with " +
                "endolymph, runs between two channels of perilymph, the scala vestibuli and scala tympani. Pressure waves from " +
                "the stapes move the basilar membrane and bend the hair cells of the spiral organ (of Corti) upon it. High " +
                "tones are detected at the base and low tones near the apex."),
        Organ("eustachian tube", latin: "Tuba auditiva",
            summary: "The auditory tube, about 3.5 cm long, which connects the middle ear with the nasopharynx.",
            details: "The third nearest the ear is bone and the rest cartilage. Normally closed, it is opened by tensor veli " +
                "palatini during swallowing and yawning, which equalizes the pressure on the two sides of the eardrum and lets " +
                "mucus drain. In children it is shorter and more horizontal, so throat infections reach the ear more easily."),
        NameOnly("temporal bone"),
        NameOnly("muscle"),
        NameOnly("fat tissue"),
        NameOnly("cartilage"),
    ];
}
