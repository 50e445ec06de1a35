/*
 * Builds the reference text for the blood vessels of the head and neck, followed by the great
 * vessels next to the heart. Literals go through Prose, which turns a name, a Latin name and a
 * text into a PartRow, and HeadAndGreatVesselsRows gathers the results into an array. One entry,
 * the aortic arch, comes from its own property, AorticArch, which the array expression reads in
 * place. Both members are private, so the rows leave only through other code in OrganData. Neither
 * keeps state: the content is computed when a property is read, and no call has to come first.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// The body runs on each read, so a caller gets a new array and can replace its slots without
    /// affecting the next reader; code that needs the rows repeatedly should hold on to one result.
    /// The order is deliberate data: arteries by name, then veins and sinuses by name, then the
    /// aortic arch, descending aorta and pulmonary trunk. Insert a new vessel within its own run to
    /// keep that. Literals are joined exactly as written, so a piece that breaks mid-sentence must
    /// end in a space, while one that ends a paragraph ends in \n\n instead, as after "orbicularis
    /// oculi."
    /// </summary>
    private static PartRow[] HeadAndGreatVesselsRows =>
    [
        Prose("angular artery", latin: "Arteria angularis",
            text: "The last part of the facial artery, ascending beside the nose to the inner corner of the eye. It supplies " +
                "the side of the nose, the lacrimal sac and orbicularis oculi.\n\n" +
                "It meets the dorsal nasal branch of the ophthalmic artery, linking the external and internal carotid " +
                "circulations."),
        Prose("basilar artery", latin: "Arteria basilaris",
            text: "A single midline artery formed by the union of the two vertebral arteries. It ascends in a groove on the " +
                "front of the pons and ends by dividing into the posterior cerebral arteries.\n\n" +
                "To each side it gives pontine branches and the anterior inferior and superior cerebellar arteries. It " +
                "supplies the brain stem, the cerebellum, the inner ear and the back of the cerebrum."),
        Prose("buccal artery", latin: "Arteria buccalis",
            text: "A small branch of the second part of the maxillary artery. It runs down and forward with the buccal branch " +
                "of the trigeminal nerve, between the medial pterygoid and the insertion of temporalis, onto buccinator.\n\n" +
                "It supplies the muscle, skin and lining of the cheek and anastomoses with the facial and infraorbital " +
                "arteries."),
        Prose("dorsal nasal artery", latin: "Arteria dorsalis nasi",
            text: "A terminal branch of the ophthalmic artery, and so of the internal carotid. It leaves the orbit above the " +
                "medial palpebral ligament and runs down the bridge of the nose.\n\n" +
                "It supplies the lacrimal sac and the skin of the nose, and joins the angular and lateral nasal branches of " +
                "the facial artery."),
        Prose("lingual artery", latin: "Arteria lingualis",
            text: "The artery of the tongue and the floor of the mouth. It leaves the external carotid at the level of the " +
                "greater horn of the hyoid, makes a small loop, and runs forward deep to hyoglossus.\n\n" +
                "It gives dorsal lingual branches to the root of the tongue and a sublingual branch, and continues to the tip " +
                "as the deep lingual artery."),
        Prose("maxillary artery", latin: "Arteria maxillaris",
            text: "The larger terminal branch of the external carotid. It begins in the parotid gland, passes deep to the neck " +
                "of the mandible and crosses the infratemporal fossa into the pterygopalatine fossa.\n\n" +
                "It supplies the jaws and teeth, the chewing muscles, the palate, the nasal cavity and the dura mater. Its " +
                "branches include the middle meningeal, inferior alveolar, infraorbital and sphenopalatine arteries."),
        Prose("superior labial artery", latin: "Arteria labialis superior",
            text: "The branch of the facial artery to the upper lip. It arises near the corner of the mouth and winds between " +
                "orbicularis oris and the mucous membrane to meet its fellow, completing an arterial ring around the mouth.\n\n" +
                "It also sends branches to the wing of the nose and the front of the nasal septum, the usual site of " +
                "nosebleeds."),
        Prose("superior thyroid artery", latin: "Arteria thyroidea superior",
            text: "Usually the first branch of the external carotid. It arises just below the greater horn of the hyoid and " +
                "descends, close to the external laryngeal nerve, to the upper pole of the thyroid gland.\n\n" +
                "Besides the gland it supplies the infrahyoid muscles, sternocleidomastoid and, through the superior laryngeal " +
                "artery, the upper larynx."),
        Prose("angular vein", latin: "Vena angularis",
            text: "A short vein at the inner corner of the eye, formed by the supratrochlear and supraorbital veins from the " +
                "forehead. It runs down beside the nose and becomes the facial vein.\n\n" +
                "It communicates with the superior ophthalmic vein, by which an infection of the nose or upper lip can reach " +
                "the cavernous sinus."),
        Prose("inferior ophthalmic vein", latin: "Vena ophthalmica inferior",
            text: "A vein that begins at the front of the floor of the orbit and runs back above the inferior rectus. It " +
                "drains the lower eye muscles, the lower eyelid and the lower part of the choroid.\n\n" +
                "It ends in the superior ophthalmic vein or the cavernous sinus, and connects with the pterygoid plexus " +
                "through the inferior orbital fissure."),
        Prose("inferior sagittal sinus", latin: "Sinus sagittalis inferior",
            text: "A small venous channel in the free lower edge of the falx cerebri, above the corpus callosum. It drains the " +
                "falx and part of the medial surfaces of the hemispheres.\n\n" +
                "It runs backward and joins the great cerebral vein to form the straight sinus."),
        Prose("maxillary vein", latin: "Vena maxillaris",
            text: "A short trunk that drains the pterygoid plexus, and through it the chewing muscles, teeth, palate and nasal " +
                "cavity.\n\n" +
                "It passes back deep to the neck of the mandible, beside the first part of the maxillary artery, and joins the " +
                "superficial temporal vein in the parotid gland to form the retromandibular vein."),
        Prose("retromandibular vein", latin: "Vena retromandibularis",
            text: "Formed by the superficial temporal and maxillary veins, it descends through the parotid gland behind the " +
                "ramus of the mandible, deep to the facial nerve and superficial to the external carotid artery.\n\n" +
                "Its anterior division joins the facial vein; its posterior division joins the posterior auricular vein to " +
                "form the external jugular."),
        Prose("sigmoid sinus", latin: "Sinus sigmoideus",
            text: "The S-shaped continuation of the transverse sinus. It curves down in a deep groove on the temporal and " +
                "occipital bones and leaves by the jugular foramen as the internal jugular vein.\n\n" +
                "The two sigmoid sinuses carry most of the blood leaving the brain. Only thin bone separates each from the " +
                "mastoid air cells, so an ear infection can spread to it."),
        Prose("straight sinus", latin: "Sinus rectus",
            text: "A midline venous channel along the junction of the falx cerebri and the tentorium cerebelli, formed by the " +
                "inferior sagittal sinus and the great cerebral vein.\n\n" +
                "It carries blood from the deep parts of the brain back and down to the confluence of sinuses, usually " +
                "continuing into the left transverse sinus."),
        Prose("superior labial vein", latin: "Vena labialis superior",
            text: "A small vein that collects blood from the muscle, glands and skin of the upper lip and runs laterally to " +
                "the facial vein.\n\n" +
                "It lies in the danger triangle of the face, from which infection can travel through the facial and ophthalmic " +
                "veins to the cavernous sinus."),
        Prose("superior petrosal sinus", latin: "Sinus petrosus superior",
            text: "A narrow venous channel along the upper edge of the petrous temporal bone, in the attached border of the " +
                "tentorium cerebelli.\n\n" +
                "It drains the cavernous sinus to the point where the transverse sinus becomes the sigmoid, and receives veins " +
                "from the cerebellum, brain stem and middle ear."),
        Prose("superior thyroid vein", latin: "Vena thyroidea superior",
            text: "The vein that leaves the upper pole of the thyroid gland beside the superior thyroid artery. It also " +
                "receives the superior laryngeal vein from the larynx.\n\n" +
                "It crosses the carotid artery to end in the internal jugular vein, or sometimes in the facial vein."),
        Prose("transverse sinus", latin: "Sinus transversus",
            text: "A large venous channel that runs laterally from the confluence of sinuses, grooving the occipital bone " +
                "along the attachment of the tentorium cerebelli. At the petrous temporal bone it turns down as the sigmoid " +
                "sinus.\n\n" +
                "The right is usually larger and takes the blood of the superior sagittal sinus, the left that of the straight " +
                "sinus. Both receive cerebral and cerebellar veins."),
        AorticArch,
        Prose("descending aorta", latin: "Pars descendens aortae",
            text: "The part of the aorta beyond the arch. Its thoracic part starts on the left of T4 and descends in the " +
                "posterior mediastinum, behind the root of the left lung, moving toward the midline.\n\n" +
                "It gives off bronchial, esophageal, pericardial, posterior intercostal, subcostal and superior phrenic " +
                "branches, and passes through the aortic hiatus at T12 to continue as the abdominal aorta."),
        Prose("pulmonary trunk", latin: "Truncus pulmonalis",
            text: "The great artery, about 5 cm long and 3 cm wide, that carries oxygen-poor blood from the right ventricle " +
                "toward the lungs.\n\n" +
                "It begins at the pulmonary valve, in front of the aorta, and passes up and back on the aorta's left side. " +
                "Below the aortic arch it divides into the right and left pulmonary arteries."),
    ];

    /// <summary>
    /// Being a property and not a static field, this can stand below the array that reads it, since
    /// it is evaluated on demand. As a field, its initializer would run in textual order, and an
    /// array field declared above it would pick up a default value. The name gives any part of
    /// OrganData one definition to reuse, so an edit here changes the row wherever it is read. Its
    /// text must agree with the neighbouring rows: the arch ends beside T4, where the descending
    /// aorta row begins, and the pulmonary trunk row places its division below this arch.
    /// </summary>
    private static PartRow AorticArch =>
        Prose("aortic arch", latin: "Arcus aortae",
            text: "The curved part of the aorta behind the manubrium. It begins at the level of the sternal angle, arches back " +
                "and to the left over the left main bronchus, and becomes the descending aorta beside T4.\n\n" +
                "Its three branches supply the head, neck and upper limbs: the brachiocephalic trunk, the left common carotid " +
                "and the left subclavian artery. The left recurrent laryngeal nerve hooks under it, beside the ligamentum " +
                "arteriosum.");
}
