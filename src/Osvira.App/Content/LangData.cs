using static Osvira.App.Content.Markup;

namespace Osvira.App.Content;

/// <summary>The viewer's interface texts, each in English, French, Spanish and German.</summary>
public sealed class LangData
{
    // Help.
    public readonly string[] touchnames = ["Touch controls", "Commandes tactiles", "controles táctiles", "Touch-Steuerung"];
    public readonly string[] selectnames = ["Select object", "objet sélect", "seleccione objeto", "objekt wählen"];
    public readonly string[] rotatenames = ["Rotate models", "pivoter des modèles", "rotar modelos", "rotieren Modelle"];
    public readonly string[] zoomames =
        ["Zoom in or out", "Zoom avant ou arrière", "Acercar o alejar", "Vergrößern oder Verkleinern"];
    public readonly string[] pannames =
        ["Pan left or right", "Pan gauche ou à droite", "traslado izquierda o derecho", "Übertragungs links oder rechts"];
    public readonly string[] sidenames = ["Side buttons", "Boutons latéraux", "botones laterales", "Seitentasten"];
    public readonly string[] resetnames =
    [
        "Restore view to initial state",
        "Restaurer vue de l'état initial",
        "Restaurar vistas a estado inicial",
        "zum Ausgangszustand zurückzusetzen",
    ];
    public readonly string[] shownames = ["Show object(s)", "Afficher objet", "Mostrar objeto", "Objekt anzeigen"];
    public readonly string[] fadenames =
        ["Make Object(s) transparent", "Assurez-objet transparent", "Hacer objeto transparente", "Machen Objekt transparent"];
    public readonly string[] hidenames = ["Hide Object(s)", "Masquer objet", "Ocultar objeto", "Objekt ausblenden"];
    public readonly string[] searchnames =
    [
        "Search object, need at least 3 characters",
        "Objet Search, besoin d'au moins 3 caractères",
        "Buscar objeto, necesitará al menos 3 caracteres",
        "Suche nach Objekt, müssen mindestens 3 Zeichen",
    ];
    public readonly string[] morenames =
    [
        "load more anatomy systems",
        "charger plusieurs systèmes d'anatomie",
        "cargar más sistemas de anatomía",
        "laden mehr Anatomie-Systeme",
    ];
    public readonly string[] optionnames =
    [
        "Switch genders. Load and Save views.",
        "changer sexes. Charger et enregistrer des vues.",
        "cambiar los géneros. Cargar y guardar vistas.",
        "ändern Geschlechter. Laden und Speichern von Ansichten.",
    ];
    public readonly string[] infonames =
    [
        "View object descriptions.",
        "Afficher des descriptions d'objets",
        "Ver descripciones de objetos",
        "Objektbeschreibungen anzeigen",
    ];
    public readonly string[] quizdesnames =
    [
        "Anatomy structure location quiz.",
        "L'emplacement de la structure d'anatomie quiz.",
        "Estructura Anatomía ubicación cuestionario.",
        "Anatomie Struktur Standort Quiz.",
    ];
    public readonly string[] loadsavenames =
        ["Load and Save Views", "Charger et enregistrer des vues", "Cargar y guardar Vistas", "Laden und Speichern"];
    public readonly string[] loadsavedesnames =
    [
        $"You can save your favour view setting (bookmarker function). To use this function, go to option panel (press {Heading("option button")}). Select a slot, (change view name if you want to), and press Save button. \n"
            + "To Load views, Select a slot, press the Load button.",
        $"Vous pouvez enregistrer vos paramètres de vue de faveur. Pour utiliser cette fonction, accédez au panneau d'option (appuyez sur le bouton {Heading("d'option")}). Sélectionnez un emplacement et appuyez sur le bouton Enregistrer. \n"
            + " Pour charger vues, sélectionnez une fente, appuyez sur le bouton Charger.",
        $"Usted puede guardar su configuración de vista favor. Para utilizar esta función, vaya al panel de opción (pulsar {Heading(" botón de opción ")}).Seleccione una ranura y pulse el botón Guardar. \n"
            + " cargar puntos de vista, seleccione un ranura, pulse el botón Cargar. ",
        $"Sie können zu Ihren Gunsten Ansicht Einstellung zu speichern. Um diese Funktion nutzen, gehen Sie auf die Option Gerät (drücken {Heading(" Option-Taste ")}). Wählen Sie einen Steckplatz ein und klicken Sie auf Speichern. \n"
            + " Um Blick laden, wählen Sie ein Schlitz, drücken Sie die Schaltfläche Laden.",
    ];
    public readonly string[] quiznames = ["Quiz", "Quiz", "examen", "Quiz"];
    public readonly string[] quizlongnames =
    [
        $"{Heading("Step 1: ")}go to quiz panel, select anatomy system and region, press start button.\n"
            + $"{Heading("Step 2: ")}After select the object matched with name in the top, press the Done button.\n"
            + $"{Heading("Step 3: ")}View the result and press Next button to continue.\n"
            + $"{Heading("Leave: ")}You press the Leave button at any time to leave the quiz.",
        $"{Heading("Étape 1: ")} sélectionnez le système de l'anatomie et de la région, appuyez sur le bouton de démarrage.\n"
            + $"{Heading("Étape 2: ")} Après sélectionner l'objet identifié avec le nom dans le haut, appuyez sur le bouton Terminé.\n"
            + $"{Heading("Étape 3: ")} Voir le appuyez sur le bouton Suivant pour continuer résultat et.",
        $"{Heading("Paso 1: ")} sistema de la anatomía de selección y de la región, pulse el botón de inicio.\n"
            + $"{Heading("Paso 2: ")} Después de seleccionar el objeto coincide con el nombre en la parte superior, pulse el botón Hecho.\n"
            + $"{Heading("Paso 3: ")} Ver el resultado y pulse Siguiente para continuar.",
        $"{Heading("Schritt 1: ")} wählen Anatomie System und Region, drücken Sie Start-Taste.\n"
            + $"{Heading("Schritt 2: ")} Nachdem das Objekt mit dem Namen abgestimmt in der oberen, drücken Sie die Schaltfläche Fertig.\n"
            + $"{Heading("Schritt 3: ")} Sehen Sie das Ergebnis und klicken Sie auf Weiter, um fortzufahren.",
    ];
    public readonly string[] groupnames = ["Group Selection", "Sélection du groupe", "Selección de grupos", "Gruppenauswahl"];
    public readonly string[] groupdesnames =
    [
        "You can select a group of objects by using the hierarchy buttons in the top of screen.You also hide or fade them.",
        "Vous pouvez sélectionner un groupe d'objets à l'aide des boutons de la hiérarchie dans le haut de l'écran. Vous avez également de masquer ou d'estomper les.",
        "Puede seleccionar un grupo de objetos mediante el uso de los botones de de jerarquía en la parte superior de la pantalla.También oculta o se desvanecen ellos.",
        "Sie können eine Gruppe von Objekten, indem Sie die Schaltflächen in der Hierarchie oben auf dem Bildschirm auswählen. Sie auch ausblenden oder verblassen sie.",
    ];

    // Systems.
    public readonly string[] systemnames = ["Human Body Systems", "Systèmes de corps", "Sistemas del cuerpo", "Körpersysteme"];
    public readonly string[] musclesysnames = ["Muscular System", "système musculaire", "sistema muscular", "Muskelsystem"];
    public readonly string[] cirsysnames =
        ["Circulatory System", "système circulatoire", "sistema circulatorio", "Kreislaufsystem"];
    public readonly string[] digsysnames = ["Digestive System", "système digestif", "sistema digestivo", "Verdauungssystem"];
    public readonly string[] nersysnames = ["Nervous System", "système nerveux", "sistema nervioso", "Nervensystem"];
    public readonly string[] ressysnames =
        ["Respiratory System", "système respiratoire", "sistema respiratorio", "Atmungssystem"];
    public readonly string[] urosysnames = ["Urogenital System", "système urogénital", "sistema urogenital", "Urogenitalsystem"];

    // Settings.
    public readonly string[] settingnames = ["Setting", "cadre", "ajuste", "Einstellung"];
    public readonly string[] gendergnames = ["Gender", "sexe", "sexo", "Geschlecht"];
    public readonly string[] malenames = ["Male", "mâle", "masculino", "männlich"];
    public readonly string[] femalenames = ["Female", "femelle", "femenino", "weiblich"];
    public readonly string[] savenames = ["Save", "sauver", "guardar", "speichern"];
    public readonly string[] loadnames = ["Load", "charger", "carga", "Laden"];
    public readonly string[] notsavednames =
    [
        "The view was not saved!",
        "La vue n'a pas été enregistrée!",
        "¡La vista no se ha guardado!",
        "Die Ansicht wurde nicht gespeichert!",
    ];
    public readonly string[] notkeptnames =
    [
        "This setting could not be stored and is lost when you close the app.",
        "Ce réglage n'a pas pu être enregistré et sera perdu à la fermeture.",
        "Este ajuste no se ha podido guardar y se perderá al cerrar.",
        "Diese Einstellung konnte nicht gespeichert werden und geht beim Schließen verloren.",
    ];

    // Quiz. The outer blanks join the pieces of the score.
    public readonly string[] quizselectnames = ["Quiz Selection", "Sélection Quiz", "Selección del concurso", "Quiz Auswahl"];
    public readonly string[] sysnames = ["System", "système", "sistema", "System"];
    public readonly string[] regionnames = ["Region", "région", "región", "Region"];
    public readonly string[] startnames = ["START", "DÉBUT", "START", "START"];
    public readonly string[] quizinstrnames =
    [
        "Please press Next button to continue!",
        "S'il vous plaît appuyez bouton Next pour continuer!",
        "Pulse el botón Next para continuar!",
        "Bitte drücken Sie Next, um fortzufahren!",
    ];
    public readonly string[] welldonenames = ["Well done! ", "Bravo! ", "¡Bien hecho ", "Gut gemacht "];
    public readonly string[] passnames = ["Pass ", "réussir ", "aprobado ", "Pass "];
    public readonly string[] failnames = ["Fail ", "échouer ", "fallar ", "scheitern "];
    public readonly string[] youscorenames = ["You scored ", "vous avez marqué ", "su puntaje ", "Sie erzielt "];
    public readonly string[] outofnames = [" out of ", " hors de ", " fuera de ", " von "];

    // Search, when no name holds what was typed.
    public readonly string[] nothingfoundnames = ["Nothing found.", "Aucun résultat.", "No hay resultados.", "Keine Treffer."];
}
