/*
 * Builds the reference text for the male reproductive organs and the structures next to them, as
 * one array of rows made by calls to Organ. Each call supplies an English name, a Latin term, a
 * short summary and longer details. The single property is private and computed, so code within
 * OrganData reads it and gets newly built rows each time. Unlike a list that borrows rows from
 * other members, it holds all its text in place, so an edit here changes this list alone.
 */
namespace Osvira.App.Content;

public sealed partial class OrganData
{
    /// <summary>
    /// Rows belong here by region, not by kind of tissue: the symphysis pubis is a joint, yet it
    /// goes through the same Organ call as the glands and ducts. Details are written to follow
    /// their summary and lean on its words. In the scrotum row, "keep them" means the testes and
    /// epididymides named in the summary, and in the testicle row "the hormone" is the testosterone
    /// named there, so rewording a summary can leave the details without a referent. Rows also
    /// describe each other: the seminal vesicle and ejaculatory duct rows both state which two
    /// ducts unite, and must stay in step.
    /// </summary>
    private static PartRow[] MaleOrgansRows =>
    [
        Organ("seminal vesicle", latin: "Glandula vesiculosa",
            summary: "A coiled gland, about 5 cm long, between the base of the bladder and the rectum.",
            details: "Despite its name it does not store sperm. It secretes about two thirds of the volume of semen, an " +
                "alkaline fluid rich in fructose, which fuels the sperm. Its duct joins the ductus deferens, on its medial " +
                "side, to form the ejaculatory duct."),
        Organ("prostate", latin: "Prostata",
            summary: "A walnut-sized gland that surrounds the male urethra just below the bladder.",
            details: "Its thin, milky secretion makes up about a quarter of semen and contains enzymes that liquefy it. The " +
                "ejaculatory ducts pass through it, and its back can be felt through the rectum. The transition zone, around " +
                "the urethra, often enlarges with age and obstructs the flow of urine; most cancers start in the peripheral " +
                "zone."),
        Organ("ejaculatory duct", latin: "Ductus ejaculatorius",
            summary: "A duct about 2 cm long, formed by the ductus deferens and the duct of the seminal vesicle.",
            details: "It runs down and forward through the prostate and opens on the seminal colliculus, in the back wall of " +
                "the prostatic urethra. It delivers sperm and seminal fluid into the urethra just before ejaculation."),
        Organ("symphysis pubis", latin: "Symphysis pubica",
            summary: "The cartilaginous joint between the two pubic bones, in front of the bladder.",
            details: "A disc of fibrocartilage and strong ligaments allow very little movement, though they loosen in " +
                "pregnancy."),
        Organ("testicle", latin: "Testis",
            summary: "The male gonad, an oval organ in the scrotum that produces sperm and testosterone.",
            details: "It is 4 to 5 cm long and enclosed in the tough tunica albuginea. Sperm form in its seminiferous tubules " +
                "and pass through the rete testis to the epididymis; interstitial (Leydig) cells between the tubules make the " +
                "hormone. It develops in the abdomen and descends before birth, so its artery comes from the abdominal aorta " +
                "and its lymph drains to the lumbar nodes."),
        Organ("epididymis", latin: "Epididymis",
            summary: "The comma-shaped organ on the back of the testis in which sperm mature and are stored.",
            details: "Its head receives the efferent ductules of the testis. Its body and tail consist of a single tightly " +
                "coiled duct, about 6 m long, which continues as the ductus deferens. Sperm gain the ability to swim as they " +
                "pass along it."),
        Organ("scrotum", latin: "Scrotum",
            summary: "The pouch of skin and smooth muscle (dartos) that holds the testes and epididymides.",
            details: "By tightening in the cold and relaxing in warmth it helps keep them 2 to 3 degrees Celsius below core " +
                "temperature, as sperm production requires."),
        Organ("bulbourethral gland", latin: "Glandula bulbourethralis",
            summary: "One of two pea-sized glands (Cowper's glands) below the prostate, behind and beside the membranous " +
                "urethra.",
            details: "Its duct pierces the perineal membrane and opens into the spongy urethra in the bulb of the penis. " +
                "During arousal it releases clear, alkaline mucus that lubricates the urethra and neutralizes traces of urine."),
        Organ("corpus spongiosum", latin: "Corpus spongiosum penis",
            summary: "The column of erectile tissue that surrounds the urethra on the underside of the penis.",
            details: "It begins as the bulb of the penis, covered by the bulbospongiosus muscle, runs in the groove beneath " +
                "the corpora cavernosa and expands at the end into the glans. Its sheath is thin, so it stays softer during " +
                "erection and the urethra remains open for semen."),
        Organ("glans penis", latin: "Glans penis",
            summary: "The cone-shaped tip of the penis, an expansion of the corpus spongiosum.",
            details: "It caps the ends of the corpora cavernosa and bears the slit-like external urethral orifice. Its raised " +
                "rim is the corona. The foreskin (prepuce) covers it and is tethered below by the frenulum. The dorsal nerve " +
                "of the penis, from the pudendal nerve, makes it highly sensitive."),
        Organ("male urethra", latin: "Urethra masculina",
            summary: "The passage for urine and semen, about 20 cm long, from the bladder to the tip of the penis.",
            details: "Its prostatic part receives the ejaculatory ducts, its short membranous part is ringed by the external " +
                "sphincter, and its long spongy part runs in the corpus spongiosum."),
        Organ("penis", latin: "Penis",
            summary: "The male organ of copulation, which also carries the urethra.",
            details: "Its root and body are built of two corpora cavernosa and one corpus spongiosum, which expands at the end " +
                "into the glans. Parasympathetic nerves from S2-S4 cause erection by letting these fill with blood."),
    ];
}
