/*
 * Supplies the part table rows for the heart, the aorta, the digestive tract and its glands, the
 * bladder, the spleen, the adrenal gland and the kidney. One property lists them as Organ calls,
 * and the name given first becomes both the key that is looked up and the title that is shown. The
 * descriptions are finished text in which a line feed starts a new paragraph, as under "stomach",
 * "pancreas" and "kidney". The rows hold no state and do not refer to one another in code, but
 * their texts share facts that have to agree when one of them is edited.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Rows do not follow the course of the gut: the transverse colon precedes the ascending colon
    /// and cecum. Check lengths across rows: 7 + 15 + 45 + 25 + 40 cm from cecum to sigmoid is 132
    /// cm, and the rectum makes it 144 to 147. The ileum is given three fifths of the mesenteric
    /// intestine, so the jejunum's 2.5 m is the other two fifths of about 6.25 m. Text pieces are
    /// joined as they stand, so one that breaks inside a sentence needs its closing space.
    /// PartNames.Trimmed would shorten "liver" to "liv" and "bladder" to "bladd".
    /// </summary>
    private static PartRow[] VisceraRows =>
    [
        Organ("heart", latin: "Cor",
            summary: "The four-chambered muscular pump that drives blood through the lungs and the body.",
            details: "About the size of a fist, it lies within the pericardium in the middle mediastinum, two thirds of it " +
                "left of the midline. The right atrium and ventricle send oxygen-poor blood to the lungs; the left atrium and " +
                "ventricle send oxygenated blood into the aorta. Four valves keep the flow one-way, and the sinuatrial node " +
                "sets the rhythm."),
        Organ("aorta", latin: "Aorta",
            summary: "The largest artery of the body and the trunk of the systemic circulation.",
            details: "It ascends from the left ventricle, arches over the root of the left lung, and descends through the " +
                "thorax and abdomen to divide into the common iliac arteries at L4. Its elastic wall stretches with each beat " +
                "and recoils between beats, keeping the blood moving."),
        Organ("liver", latin: "Hepar",
            summary: "The largest gland of the body, weighing about 1.5 kg and lying under the right dome of the diaphragm.",
            details: "It makes bile and most plasma proteins, stores glycogen, iron and vitamins, and breaks down drugs and " +
                "toxins. About three quarters of its blood comes from the gut through the hepatic portal vein and the rest " +
                "from the proper hepatic artery. The hepatic veins drain it into the inferior vena cava."),
        Organ("stomach", latin: "Gaster",
            summary: "The J-shaped, expandable part of the digestive tract between the esophagus and the duodenum, in the " +
                "upper left abdomen.",
            details: "Its parts are the cardia, fundus, body and pyloric part, and its borders the lesser and greater " +
                "curvatures. Three layers of smooth muscle churn food into chyme, which the pyloric sphincter lets into the " +
                "duodenum a little at a time.\n" +
                "Its glands secrete hydrochloric acid, pepsinogen, protective mucus and the intrinsic factor needed to absorb " +
                "vitamin B12. Branches of the celiac trunk supply it, its veins drain to the portal vein, and the vagus nerves " +
                "stimulate its secretion and movement."),
        Organ("gallbladder", latin: "Vesica biliaris",
            summary: "A pear-shaped sac on the underside of the liver that stores and concentrates bile.",
            details: "It holds about 50 ml and has a fundus, a body and a neck, which leads into the cystic duct. The fundus " +
                "lies behind the tip of the right ninth costal cartilage. When fat enters the duodenum, the hormone " +
                "cholecystokinin makes the sac contract and empty into the bile duct. It is supplied by the cystic artery, " +
                "usually a branch of the right hepatic artery."),
        Organ("pancreas", latin: "Pancreas",
            summary: "An elongated gland behind the stomach that produces digestive juice and the hormones that control blood " +
                "sugar.",
            details: "Its head, with the uncinate process, sits in the curve of the duodenum; the neck and body cross the " +
                "posterior abdominal wall at L1-L2, and the tail reaches the spleen. All but the tail is retroperitoneal.\n" +
                "The pancreatic duct carries enzymes and bicarbonate to the major duodenal papilla, which it shares with the " +
                "bile duct. The islets release insulin and glucagon into the blood. The splenic and pancreaticoduodenal " +
                "arteries supply the gland."),
        Organ("duodenum", latin: "Duodenum",
            summary: "The first and shortest part of the small intestine, curving in a C around the head of the pancreas.",
            details: "About 25 cm long and mostly retroperitoneal, it runs from the pylorus to the duodenojejunal flexure in " +
                "four parts: superior, descending, horizontal and ascending. Bile and pancreatic juice enter the descending " +
                "part at the major duodenal papilla, neutralizing stomach acid and continuing digestion. The " +
                "pancreaticoduodenal arteries supply it from both the celiac trunk and the superior mesenteric artery."),
        Organ("transverse colon", latin: "Colon transversum",
            summary: "The longest and most mobile part of the colon, crossing the abdomen from the right colic (hepatic) " +
                "flexure to the left colic (splenic) flexure.",
            details: "About 45 cm long, it hangs from the transverse mesocolon below the stomach, with the greater omentum " +
                "attached in front. It absorbs water and salts. Its first two thirds come from the midgut and are supplied by " +
                "the middle colic artery; the last third comes from the hindgut and is supplied by the left colic artery."),
        Organ("descending colon", latin: "Colon descendens",
            summary: "The part of the large intestine that runs down the left flank, from the left colic flexure to the " +
                "sigmoid colon.",
            details: "About 25 cm long, it is fixed behind the peritoneum and passes along the lateral border of the left " +
                "kidney into the iliac fossa. It carries the increasingly solid feces onward. Its blood comes from the left " +
                "colic branch of the inferior mesenteric artery and its parasympathetic supply from the pelvic splanchnic " +
                "nerves."),
        Organ("ascending colon", latin: "Colon ascendens",
            summary: "The part of the large intestine that rises in the right flank from the cecum to the liver.",
            details: "It is about 15 cm long and retroperitoneal, and turns left at the right colic flexure. Like the rest of " +
                "the colon it has three bands of longitudinal muscle (teniae coli), pouches (haustra) and fatty tags. It " +
                "absorbs water and salts from the still liquid contents, and is supplied by the ileocolic and right colic " +
                "branches of the superior mesenteric artery."),
        Organ("cecum", latin: "Caecum",
            summary: "The blind pouch that begins the large intestine, in the right iliac fossa.",
            details: "About 7 cm long, it hangs below the ileal orifice (ileocecal valve), through which the small intestine " +
                "empties, and continues upward as the ascending colon. The appendix opens from its posteromedial wall, where " +
                "the three teniae coli meet. The ileocolic artery supplies it."),
        Organ("ileum", latin: "Ileum",
            summary: "The last part of the small intestine, between the jejunum and the cecum.",
            details: "It makes up about three fifths of the intestine that hangs from the mesentery, and its coils lie mainly " +
                "in the lower right abdomen and the pelvis. It is narrower and thinner-walled than the jejunum and has patches " +
                "of lymphoid tissue (Peyer's patches). Its terminal part absorbs vitamin B12 and bile salts. Branches of the " +
                "superior mesenteric artery supply it through several tiers of arcades."),
        Organ("jejunum", latin: "Jejunum",
            summary: "The middle part of the small intestine, where most nutrients are absorbed.",
            details: "It begins at the duodenojejunal flexure and merges into the ileum with no sharp boundary. Its coils, " +
                "some 2.5 m long, hang from the mesentery mainly in the upper left abdomen. Tall, crowded circular folds " +
                "covered with villi give it a thick wall and a very large surface. The superior mesenteric artery supplies it, " +
                "and its blood drains to the portal vein."),
        Organ("vermiform appendix", latin: "Appendix vermiformis",
            summary: "A narrow, worm-like blind tube, rich in lymphoid tissue, that opens from the cecum.",
            details: "It is usually 6 to 10 cm long and most often lies behind the cecum. The appendicular artery, from the " +
                "ileocolic, reaches it in the mesoappendix. Its base lies under McBurney's point, a third of the way from the " +
                "right anterior superior iliac spine to the navel. The pain of appendicitis typically starts around the navel " +
                "and then moves to this point."),
        Organ("sigmoid colon", latin: "Colon sigmoideum",
            summary: "The S-shaped loop of large intestine that links the descending colon to the rectum.",
            details: "About 40 cm long, it hangs from the sigmoid mesocolon and runs from the left iliac fossa to the front of " +
                "the third sacral vertebra. It holds feces until they are passed on to the rectum. The sigmoid branches of the " +
                "inferior mesenteric artery supply it. In Western populations it is the commonest site of diverticula."),
        Organ("rectum", latin: "Rectum",
            summary: "The part of the large intestine in the back of the pelvis, between the sigmoid colon and the anal canal.",
            details: "It is 12 to 15 cm long, begins at S3 and follows the curve of the sacrum and coccyx. It has no teniae or " +
                "haustra, but usually three transverse folds inside. Stretching of its wide lower part, the ampulla, brings " +
                "the urge to defecate. In front lie the bladder and prostate in the male, the vagina and cervix in the female. " +
                "Its main artery is the superior rectal, from the inferior mesenteric."),
        Organ("anus", latin: "Anus",
            summary: "The opening at the lower end of the anal canal, through which feces leave the body.",
            details: "The canal is about 4 cm long and is kept closed by two rings of muscle: the involuntary internal anal " +
                "sphincter, and the voluntary external anal sphincter, supplied by the pudendal nerve. The pectinate line " +
                "divides the lining into an upper part with visceral nerves and a lower part that is sharply sensitive to " +
                "pain. Vascular cushions help to seal the canal; when they enlarge they are called hemorrhoids."),
        Organ("bladder", latin: "Vesica urinaria",
            summary: "The muscular reservoir for urine, lying behind the pubic symphysis.",
            details: "It comfortably holds 300 to 500 ml and rises into the abdomen as it fills. The openings of the two " +
                "ureters and the urethra mark the corners of the smooth trigone on its base. Its neck rests on the prostate in " +
                "the male; in the female the uterus lies above it and the vagina behind. Parasympathetic fibers from S2-S4 " +
                "contract its detrusor muscle to empty it. Its arteries come from the internal iliac."),
        Organ("spleen", latin: "Splen",
            summary: "The largest lymphoid organ, lying in the upper left abdomen under the ninth to eleventh ribs.",
            details: "Its red pulp removes worn-out red cells from the blood, and its white pulp mounts immune responses. The " +
                "splenic artery comes from the celiac trunk, and the splenic vein helps to form the portal vein."),
        Organ("esophagus", latin: "Oesophagus",
            summary: "The muscular tube, about 25 cm long, that carries food from the pharynx to the stomach by peristalsis.",
            details: "It begins at C6, descends behind the trachea and the left atrium, and passes through the diaphragm at " +
                "T10 with the vagal trunks. It is narrowed at its start, where the aortic arch and left main bronchus cross " +
                "it, and at the diaphragm. Its muscle is striated in the upper third, mixed in the middle and smooth in the " +
                "lower third. A functional sphincter at its lower end limits the reflux of acid."),
        Organ("adrenal gland", latin: "Glandula suprarenalis",
            summary: "An endocrine gland on the upper pole of each kidney, pyramidal on the right and crescent-shaped on the " +
                "left.",
            details: "Its cortex makes the steroid hormones aldosterone, cortisol and androgens. Its medulla, driven by " +
                "preganglionic sympathetic fibers, releases epinephrine and norepinephrine. Arteries reach it from the " +
                "inferior phrenic artery, the aorta and the renal artery. Its single vein drains to the inferior vena cava on " +
                "the right and to the renal vein on the left."),
        Organ("kidney", latin: "Ren",
            summary: "A bean-shaped organ on the posterior abdominal wall that filters the blood and forms urine.",
            details: "Each kidney is about 11 cm long and lies behind the peritoneum from T12 to L3, the right slightly lower " +
                "because of the liver. The renal vein, artery and pelvis pass through the hilum on its medial border. Inside, " +
                "an outer cortex surrounds the pyramids of the medulla.\n" +
                "About a million nephrons in each kidney remove wastes and regulate water, salts and acidity. The kidneys also " +
                "secrete renin and erythropoietin and activate vitamin D."),
    ];
}
