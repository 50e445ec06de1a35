namespace Osvira.App.Translation;

internal static partial class MuscleRows
{
    /// <summary>The keys of the main run as the French table lists them, roughly by the alphabet of their French names.</summary>
    private static string[] FrenchOrder =>
    [
        "depressor anguli oris", "depressor labii inferioris", "depressor septi", "depressor supercilii",
        "abductor digiti minimi hand", "abductor digiti minimi", "abductor hallucis", "adductor pollicis", "auricular anterior",
        "palmar aponeurosis", "biceps brachii", "biceps femoris", "biceps femoris (short head)", "brachioradialis",
        "extensor carpi radialis brevis", "buccinator", "quadratus lumborum", "quadratus femoris", "pronator quadratus",
        "coracobrachialis", "corrugator supercilii", "abductor pollicis brevis", "adductor brevis", "extensor hallucis brevis",
        "extensor digitorum brevis", "extensor pollicis brevis", "flexor digitorum brevis", "flexor digiti minimi brevis",
        "flexor pollicis brevis", "peroneus brevis", "deltoid", "serratus posterior inferior", "serratus posterior superior",
        "diaphragm", "digastric", "rectus abdominis", "rectus femoris", "levator anguli oris", "levator scapulae", "spinalis",
        "extensor digitorum longus", "extensor digitorum", "extensor hallucis longus", "extensor carpi ulnaris",
        "flexor digitorum profundus", "flexor carpi radialis", "flexor digitorum superficialis", "flexor carpi ulnaris",
        "frontalis", "gastrocnemius", "gracilis", "adductor magnus", "serratus anterior", "latissimus dorsi",
        "rectus capitis posterior major", "gluteus maximus", "pectoralis major", "psoas major", "rhomboid major", "teres major",
        "zygomaticus major", "iliacus", "iliocostalis", "extensor indicis", "infraspinatus", "external intercostals",
        "internal intercostals", "interspinalis lumborum", "dorsal interossei", "intertransversarii", "gemellus inferior",
        "gemellus superior", "sacrotuberous ligament", "lumbricals", "abductor pollicis longus", "adductor longus",
        "longissimus", "extensor pollicis longus", "extensor carpi radialis longus", "flexor hallucis longus",
        "flexor digitorum longus", "flexor pollicis longus", "palmaris longus", "peroneus longus", "masseter deep", "masseter",
        "mentalis", "gluteus medius", "multifidus", "external obliques", "internal obliques", "obliquus capitis inferior",
        "obliquus capitis superior", "obturator externus", "obturator internus", "occipitalis", "omohyoid", "orbicularis oculi",
        "orbicularis oris", "pectineus", "rectus capitis posterior minor", "gluteus minimus", "pectoralis minor", "psoas minor",
        "rhomboid minor", "teres minor", "zygomaticus minor", "piriformis", "plantaris", "platysma", "popliteus",
        "auricular posterior", "procerus", "levator labii superioris", "risorius", "pronator teres", "rotatores", "sartorius",
        "scalene anterior", "scalene medius", "scalene posterior", "semispinalis capitis", "semispinalis cervicis",
        "semimembranosus", "semitendinosus", "soleus", "splenius capitis", "splenius cervicis", "sternocleidomastoid",
        "sternohyoid", "sternothyroid", "stylohyoid", "subscapularis", "auricular superior", "supraspinatus", "temporalis",
        "tensor fasciae latae", "thyrohyoid", "tibialis anterior", "tibialis posterior", "nasalis", "transversus abdominis",
        "trapezius", "triceps", "vastus intermedius", "vastus lateralis", "vastus medialis", "mylohyoid", "hyoglossus",
    ];
}
