/*
 * Supplies the entries for the tongue, the salivary glands, the liver with its surface marks, the
 * bile duct and the celiac trunk as an array of PartRow. Every row is an Organ call with a name, a
 * Latin term, a one-sentence summary and longer details. The liver rows share one convention that
 * their texts rely on: the right and left lobes meet at a plane through the gallbladder and the
 * inferior vena cava, not at the falciform ligament. Rows are constant text in written order, with
 * no lookup or state behind them.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Each read creates a new array of 13 rows. Keep the lobe border the same across the right
    /// lobe, left lobe, falciform ligament and quadrate lobe rows. For example, the quadrate lobe
    /// lies between the gallbladder and the round ligament: left of the gallbladder plane, so it
    /// counts as left lobe here, yet right of the falciform ligament, so the older surface division
    /// would place it in the right. Changing one row's border alone would make the others
    /// contradict it. Only the tongue and right lobe details hold a break, a single "\n" rather
    /// than the "\n\n" of the Prose texts.
    /// </summary>
    private static PartRow[] TongueAndLiverRows =>
    [
        Organ("tongue", latin: "Lingua",
            summary: "The mobile muscular organ on the floor of the mouth, used in tasting, chewing, swallowing and speech.",
            details: "Intrinsic muscles change its shape and extrinsic muscles move it; the hypoglossal nerve supplies all but " +
                "palatoglossus, which the vagus supplies. The lingual artery brings its blood.\n" +
                "The anterior two thirds bear papillae and send touch through the lingual nerve and taste through the chorda " +
                "tympani of the facial nerve. The posterior third bears the lingual tonsil and sends both through the " +
                "glossopharyngeal nerve."),
        Organ("salivary glands", latin: "Glandulae salivariae",
            summary: "The glands whose saliva moistens food, protects the teeth and starts the digestion of starch.",
            details: "The three major pairs are the parotid glands, in front of the ears, and the submandibular and sublingual " +
                "glands, at the floor of the mouth. The glossopharyngeal nerve stimulates the parotid and the facial nerve " +
                "the other two."),
        Organ("right lobe", latin: "Lobus hepatis dexter",
            summary: "The largest lobe of the liver, lying under the right dome of the diaphragm and sheltered by the lower " +
                "ribs.",
            details: "It meets the left lobe on a plane through the gallbladder and the inferior vena cava, which parts the " +
                "territories of the right and left branches of the portal vein. Its underside bears impressions of the right " +
                "kidney, the colon and the duodenum.\n" +
                "Like the rest of the liver it makes bile and plasma proteins, stores glycogen, and processes what the portal " +
                "vein brings from the gut. The older division, by surface form, puts the border further left, at the " +
                "falciform ligament."),
        Organ("left lobe", latin: "Lobus hepatis sinister",
            summary: "The smaller, flattened lobe of the liver, to the left of a plane through the gallbladder and " +
                "the inferior vena cava.",
            details: "It reaches across the epigastrium beneath the diaphragm and the heart, covering part of the stomach and " +
                "the end of the esophagus. The falciform ligament crosses its front and divides it into a medial " +
                "section, which includes the quadrate lobe, and a lateral one. The left branches of the portal vein and " +
                "hepatic artery supply it, and its bile leaves by the left hepatic duct."),
        Organ("falciform ligament", latin: "Ligamentum falciforme hepatis",
            summary: "A sickle-shaped fold of peritoneum that joins the liver to the diaphragm and the anterior abdominal wall.",
            details: "By surface form it parts the right lobe from the left; by blood supply it lies within the left. Its " +
                "free edge holds the round ligament, the remnant of the umbilical vein."),
        Organ("renal impression", latin: "Impressio renalis",
            summary: "The hollow made by the upper part of the right kidney on the underside of the liver's right lobe.",
            details: "It lies behind the colic impression and lateral to the duodenal one."),
        Organ("colic impression", latin: "Impressio colica",
            summary: "The shallow hollow where the right colic flexure touches the liver.",
            details: "It lies at the front of the right lobe's visceral surface, to the right of the gallbladder."),
        Organ("duodenal impression", latin: "Impressio duodenalis",
            summary: "The small mark left on the liver by the bend between the superior and descending parts of the duodenum.",
            details: "It lies on the right lobe, between the neck of the gallbladder and the renal impression."),
        Organ("common bile duct", latin: "Ductus choledochus",
            summary: "The duct, about 8 cm long, that carries bile from the liver and gallbladder to the duodenum.",
            details: "It forms from the common hepatic and cystic ducts and descends in the free edge of the lesser omentum, " +
                "in front of the portal vein. It passes behind the first part of the duodenum and the head of the pancreas, " +
                "and usually joins the pancreatic duct to open at the major duodenal papilla, guarded by the sphincter of " +
                "Oddi. A gallstone lodged in it causes jaundice."),
        Organ("quadrate lobe", latin: "Lobus quadratus",
            summary: "A four-sided area on the underside of the liver, between the gallbladder and the round ligament.",
            details: "It lies in front of the porta hepatis. By its blood supply and bile drainage it belongs to the left half " +
                "of the liver."),
        Organ("gastric impression", latin: "Impressio gastrica",
            summary: "The broad hollow on the underside of the liver's left lobe.",
            details: "It is molded by the front wall of the stomach and continues behind into the groove for the esophagus."),
        Organ("tuber omentale", latin: "Tuber omentale hepatis",
            summary: "A rounded bulge on the underside of the liver's left lobe, to the right of the gastric impression.",
            details: "It fits into the lesser curvature of the stomach and rests on the lesser omentum, facing a like-named " +
                "bulge of the pancreas."),
        Organ("celiac trunk", latin: "Truncus coeliacus",
            summary: "The short artery of the foregut, leaving the front of the aorta at T12.",
            details: "It divides into the left gastric, splenic and common hepatic arteries, which supply the lower esophagus, " +
                "stomach, upper duodenum, liver, gallbladder, pancreas and spleen."),
    ];
}
