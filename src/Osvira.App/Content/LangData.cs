/*
 * Keeps each interface text in a four-slot array whose position stands for the language: 0
 * English, 1 French, 2 Spanish, 3 German. There is no lookup method here; a caller picks a field
 * and indexes it with the language number, so one number must fit all the arrays. A missing entry
 * would throw for German, and a swapped pair would show the wrong language. The field initializers
 * build the arrays anew for each instance, and readonly guards the array reference, not the
 * entries. Some help texts run through Markup.Heading, so whatever displays them has to understand
 * color tags.
 */
using static Osvira.App.Content.Markup;

namespace Osvira.App.Content;

/// <summary>The viewer's interface texts, each in English, French, Spanish and German.</summary>
public sealed class LangData
{
    // Help.
    public readonly string[] touchnames = ["Touch controls", "Commandes tactiles", "controles táctiles", "Touch-Steuerung"];
    public readonly string[] selectnames = ["Select object", "Sélectionner un objet", "seleccione objeto", "Objekt wählen"];
    public readonly string[] rotatenames = ["Rotate models", "pivoter des modèles", "rotar modelos", "Modelle rotieren"];
    public readonly string[] zoomames =
        ["Zoom in or out", "Zoom avant ou arrière", "Acercar o alejar", "Vergrößern oder Verkleinern"];
    public readonly string[] pannames =
        [
            "Pan left or right",
            "Déplacer à gauche ou à droite",
            "Desplazar a izquierda o derecha",
            "Nach links oder rechts verschieben",
        ];
    /// <summary>
    /// Reads as the caption for the button descriptions that follow it, from restoring the view to
    /// showing object descriptions, as touchnames does for the select, rotate, zoom and pan
    /// gestures.
    /// </summary>
    public readonly string[] sidenames = ["Side buttons", "Boutons latéraux", "botones laterales", "Seitentasten"];
    public readonly string[] resetnames =
    [
        "Restore view to initial state",
        "Restaurer la vue à l'état initial",
        "Restaurar vistas a estado inicial",
        "Ansicht in den Ausgangszustand zurücksetzen",
    ];
    public readonly string[] shownames = ["Show object(s)", "Afficher objet", "Mostrar objeto", "Objekt anzeigen"];
    /// <summary>
    /// Fading is a state of its own between shownames and hidenames: the object turns see-through
    /// but is not hidden. Keep the three wordings clearly apart in each language.
    /// </summary>
    public readonly string[] fadenames =
        ["Make Object(s) transparent", "Rendre l'objet transparent", "Hacer objeto transparente", "Objekt transparent machen"];
    public readonly string[] hidenames = ["Hide Object(s)", "Masquer objet", "Ocultar objeto", "Objekt ausblenden"];
    /// <summary>
    /// The minimum of 3 is written into all four entries and not filled in from a constant, so a
    /// different search threshold means editing each of them by hand.
    /// </summary>
    public readonly string[] searchnames =
    [
        "Search object, need at least 3 characters",
        "Rechercher un objet, au moins 3 caractères nécessaires",
        "Buscar objeto, necesitará al menos 3 caracteres",
        "Suche nach Objekt, mindestens 3 Zeichen nötig",
    ];
    public readonly string[] morenames =
    [
        "load more anatomy systems",
        "charger plusieurs systèmes d'anatomie",
        "cargar más sistemas de anatomía",
        "Weitere Anatomie-Systeme laden",
    ];
    /// <summary>
    /// One sentence pair covers both the gender switch and the saved views, because
    /// loadsavedesnames sends the user to the same option panel. If either function moves
    /// elsewhere, both texts have to change together.
    /// </summary>
    public readonly string[] optionnames =
    [
        "Switch genders. Load and Save views.",
        "Changer le sexe. Charger et enregistrer des vues.",
        "cambiar los géneros. Cargar y guardar vistas.",
        "Geschlecht wechseln. Laden und Speichern von Ansichten.",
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
        "Quiz sur l'emplacement des structures anatomiques.",
        "Cuestionario de ubicación de estructuras anatómicas.",
        "Quiz zur Lage anatomischer Strukturen.",
    ];
    /// <summary>
    /// Short title for the longer explanation in loadsavedesnames; the two are separate arrays, so
    /// read both with the same language index.
    /// </summary>
    public readonly string[] loadsavenames =
        ["Load and Save Views", "Charger et enregistrer des vues", "Cargar y guardar Vistas", "Laden und Speichern"];
    /// <summary>
    /// Each entry is two literals joined into one string, with the line break at the end of the
    /// first: saving is explained on the first line, loading on the second. Heading colors only the
    /// name of the option button, so the brackets around it keep the normal color. The button words
    /// correspond to savenames and loadnames (Enregistrer and Charger in French, for example); if a
    /// label there is reworded, this help text must follow or it will name a button the user cannot
    /// find.
    /// </summary>
    public readonly string[] loadsavedesnames =
    [
        $"You can save your favour view setting (bookmarker function). To use this function, go to option panel (press {Heading("option button")}). Select a slot, (change view name if you want to), and press Save button. \n"
            + "To Load views, Select a slot, press the Load button.",
        $"Vous pouvez enregistrer vos paramètres de vue préférés. Pour utiliser cette fonction, accédez au panneau des options (appuyez sur le bouton {Heading("des options")}). Sélectionnez un emplacement et appuyez sur le bouton Enregistrer. \n"
            + " Pour charger une vue, sélectionnez un emplacement et appuyez sur le bouton Charger.",
        $"Usted puede guardar su configuración de vista favorita. Para utilizar esta función, vaya al panel de opciones (pulsar {Heading(" botón de opciones ")}).Seleccione una ranura y pulse el botón Guardar. \n"
            + " Para cargar una vista, seleccione una ranura y pulse el botón Cargar. ",
        $"Sie können Ihre bevorzugten Ansichten speichern. Um diese Funktion zu nutzen, öffnen Sie die Optionen (drücken Sie die {Heading(" Options-Taste ")}). Wählen Sie einen Speicherplatz und klicken Sie auf Speichern. \n"
            + " Um eine Ansicht zu laden, wählen Sie einen Speicherplatz und drücken Sie die Schaltfläche Laden.",
    ];
    /// <summary>
    /// Three entries are the same word, yet all must stay, since the position alone carries the
    /// language. Dropping the repeats would put "examen" at index 1 and leave indexes 2 and 3 out
    /// of range.
    /// </summary>
    public readonly string[] quiznames = ["Quiz", "Quiz", "examen", "Quiz"];
    /// <summary>
    /// Each entry is one string of four lines: three steps and a way out, with a line break after
    /// all but the last. The blank after the colon sits inside the colored part, so the English
    /// text starts "&lt;color=#ffff00ff&gt;Step 1: &lt;/color&gt;go to quiz panel". The start
    /// button is named by its translated label and must match startnames, such as DÉMARRER or
    /// INICIAR. Done, Next and Leave stay in English in all four languages, so translating those
    /// buttons would mean changing these steps too.
    /// </summary>
    public readonly string[] quizlongnames =
    [
        $"{Heading("Step 1: ")}go to quiz panel, select anatomy system and region, press start button.\n"
            + $"{Heading("Step 2: ")}After select the object matched with name in the top, press the Done button.\n"
            + $"{Heading("Step 3: ")}View the result and press Next button to continue.\n"
            + $"{Heading("Leave: ")}You press the Leave button at any time to leave the quiz.",
        $"{Heading("Étape 1: ")} sélectionnez le système anatomique et la région, appuyez sur le bouton DÉMARRER.\n"
            + $"{Heading("Étape 2: ")} Après avoir sélectionné l'objet dont le nom est affiché en haut, appuyez sur le bouton Done.\n"
            + $"{Heading("Étape 3: ")} Voyez le résultat et appuyez sur le bouton Next pour continuer.\n"
            + $"{Heading("Quitter: ")} Vous pouvez appuyer à tout moment sur le bouton Leave pour quitter le quiz.",
        $"{Heading("Paso 1: ")} seleccione el sistema anatómico y la región, pulse el botón INICIAR.\n"
            + $"{Heading("Paso 2: ")} Después de seleccionar el objeto que corresponde al nombre de la parte superior, pulse el botón Done.\n"
            + $"{Heading("Paso 3: ")} Vea el resultado y pulse Next para continuar.\n"
            + $"{Heading("Salir: ")} Pulse el botón Leave en cualquier momento para salir del cuestionario.",
        $"{Heading("Schritt 1: ")} Wählen Sie das Anatomie-System und die Region und drücken Sie START.\n"
            + $"{Heading("Schritt 2: ")} Wählen Sie das Objekt, dessen Name oben steht, und drücken Sie die Schaltfläche Done.\n"
            + $"{Heading("Schritt 3: ")} Sehen Sie das Ergebnis und klicken Sie auf Next, um fortzufahren.\n"
            + $"{Heading("Beenden: ")} Mit der Schaltfläche Leave können Sie das Quiz jederzeit verlassen.",
    ];
    public readonly string[] groupnames = ["Group Selection", "Sélection du groupe", "Selección de grupos", "Gruppenauswahl"];
    /// <summary>
    /// Body text for the groupnames title. The hide wording echoes hidenames (Masquer, Ocultar,
    /// ausblenden), so a user can tie the group action to the single-object one; keep the terms
    /// aligned when editing either.
    /// </summary>
    public readonly string[] groupdesnames =
    [
        "You can select a group of objects by using the hierarchy buttons in the top of screen.You also hide or fade them.",
        "Vous pouvez sélectionner un groupe d'objets à l'aide des boutons de la hiérarchie dans le haut de l'écran. Vous pouvez également les masquer ou les estomper.",
        "Puede seleccionar un grupo de objetos mediante el uso de los botones de jerarquía en la parte superior de la pantalla. También puede ocultarlos o desvanecerlos.",
        "Sie können eine Gruppe von Objekten auswählen, indem Sie die Schaltflächen der Hierarchie oben auf dem Bildschirm verwenden. Sie können sie auch ausblenden oder transparent machen.",
    ];

    // Systems.
    public readonly string[] systemnames = ["Human Body Systems", "Systèmes du corps", "Sistemas del cuerpo", "Körpersysteme"];
    public readonly string[] musclesysnames = ["Muscular System", "système musculaire", "sistema muscular", "Muskelsystem"];
    public readonly string[] cirsysnames =
        ["Circulatory System", "système circulatoire", "sistema circulatorio", "Kreislaufsystem"];
    public readonly string[] digsysnames = ["Digestive System", "système digestif", "sistema digestivo", "Verdauungssystem"];
    public readonly string[] nersysnames = ["Nervous System", "système nerveux", "sistema nervioso", "Nervensystem"];
    public readonly string[] ressysnames =
        ["Respiratory System", "système respiratoire", "sistema respiratorio", "Atmungssystem"];
    public readonly string[] urosysnames = ["Urogenital System", "système urogénital", "sistema urogenital", "Urogenitalsystem"];

    // Settings.
    public readonly string[] settingnames = ["Setting", "Réglages", "ajuste", "Einstellung"];
    public readonly string[] gendergnames = ["Gender", "sexe", "sexo", "Geschlecht"];
    /// <summary>
    /// Forms a pair with femalenames as the two choices under gendergnames. The entries are
    /// adjectives, so a translation of one has to keep the grammatical form of the other.
    /// </summary>
    public readonly string[] malenames = ["Male", "masculin", "masculino", "männlich"];
    public readonly string[] femalenames = ["Female", "féminin", "femenino", "weiblich"];
    public readonly string[] savenames = ["Save", "Enregistrer", "guardar", "speichern"];
    public readonly string[] loadnames = ["Load", "charger", "cargar", "Laden"];
    /// <summary>
    /// Says only that a save failed, without a reason. When the cause is known to be unreadable
    /// slot names, namesnotreadnames gives the fuller message.
    /// </summary>
    public readonly string[] notsavednames =
    [
        "The view was not saved!",
        "La vue n'a pas été enregistrée!",
        "¡La vista no se ha guardado!",
        "Die Ansicht wurde nicht gespeichert!",
    ];
    /// <summary>
    /// Tells the user that the change holds for the current session but not beyond it. It therefore
    /// suits a failed write after which the new value stays in use, not one where the old value is
    /// restored.
    /// </summary>
    public readonly string[] notkeptnames =
    [
        "This setting could not be stored and is lost when you close the app.",
        "Ce réglage n'a pas pu être enregistré et sera perdu à la fermeture.",
        "Este ajuste no se ha podido guardar y se perderá al cerrar.",
        "Diese Einstellung konnte nicht gespeichert werden und geht beim Schließen verloren.",
    ];

    // Quiz. The outer blanks join the pieces of the score.
    public readonly string[] quizselectnames = ["Quiz Selection", "Sélection Quiz", "Selección del cuestionario", "Quiz-Auswahl"];
    /// <summary>
    /// English and German share the same word here, and the duplicate is kept so that index 3 still
    /// answers for German.
    /// </summary>
    public readonly string[] sysnames = ["System", "système", "sistema", "System"];
    public readonly string[] regionnames = ["Region", "région", "región", "Region"];
    /// <summary>
    /// These words are quoted in the first step of quizlongnames, in the same capitals. Change both
    /// places together, or the help will point to a label that is not on the button.
    /// </summary>
    public readonly string[] startnames = ["START", "DÉMARRER", "INICIAR", "START"];
    /// <summary>
    /// Next is left in English within all four sentences, as in the third step of quizlongnames, so
    /// the text names the button by one fixed label whatever the language.
    /// </summary>
    public readonly string[] quizinstrnames =
    [
        "Please press Next button to continue!",
        "S'il vous plaît, appuyez sur le bouton Next pour continuer!",
        "¡Pulse el botón Next para continuar!",
        "Bitte drücken Sie Next, um fortzufahren!",
    ];
    /// <summary>
    /// The blank after the exclamation mark leaves room for a piece that follows on the same line;
    /// trimming the entry would run the two together.
    /// </summary>
    public readonly string[] welldonenames = ["Well done! ", "Bravo! ", "¡Bien hecho! ", "Gut gemacht! "];
    /// <summary>
    /// Pairs with failnames as the two possible verdicts. Both end in a blank in all four
    /// languages, so either can stand in the same place without changing the spacing.
    /// </summary>
    public readonly string[] passnames = ["Pass ", "Réussi ", "aprobado ", "Bestanden "];
    public readonly string[] failnames = ["Fail ", "Échec ", "no aprobado ", "Nicht bestanden "];
    /// <summary>
    /// Goes before the first number of the score, with outofnames between the two numbers. With 7
    /// and 10 the English pieces read "You scored 7 out of 10" and the Spanish ones "su puntaje 7
    /// de 10". A translation must therefore fit this order of words and numbers.
    /// </summary>
    public readonly string[] youscorenames = ["You scored ", "vous avez marqué ", "su puntaje ", "Sie erzielten "];
    /// <summary>
    /// Needs a blank on both sides because it stands between two numbers: without them 7 and 10
    /// would read "7out of10".
    /// </summary>
    public readonly string[] outofnames = [" out of ", " sur ", " de ", " von "];

    // The line under the quiz's score.
    public readonly string[] leavequiznames =
    [
        "Press Leave button to leave quiz.",
        "Appuyez sur le bouton Leave pour quitter le quiz.",
        "Pulse el botón Leave para salir del cuestionario.",
        "Drücken Sie Leave, um das Quiz zu beenden.",
    ];

    // Data files. On the settings page, why a save or a load did not happen; on the home screen, which file could not
    // be read in full at the start.
    public readonly string[] noslotnames =
    [
        "Choose a slot first!",
        "Choisissez d'abord un emplacement\u00a0!",
        "¡Elija primero una ranura!",
        "Wählen Sie zuerst einen Speicherplatz!",
    ];
    /// <summary>
    /// For a slot that was chosen but holds no view. It differs from noslotnames, where no slot was
    /// chosen, and from notreadnames, where a view exists but cannot be read.
    /// </summary>
    public readonly string[] nothingsavednames =
    [
        "Nothing has been saved in this slot!",
        "Rien n'a été enregistré dans cet emplacement\u00a0!",
        "¡No se ha guardado nada en esta ranura!",
        "In diesem Speicherplatz wurde nichts gespeichert!",
    ];
    public readonly string[] notreadnames =
    [
        "The view could not be read!",
        "La vue n'a pas pu être lue\u00a0!",
        "¡No se ha podido leer la vista!",
        "Die Ansicht konnte nicht gelesen werden!",
    ];
    /// <summary>
    /// Promises that the save was refused as a whole: the view was not stored because the slot
    /// names could not be read. Show it only where nothing was written.
    /// </summary>
    public readonly string[] namesnotreadnames =
    [
        "The slot names cannot be read, so the view was not saved!",
        "Les noms des emplacements sont illisibles, la vue n'a donc pas été enregistrée\u00a0!",
        "¡Los nombres de las ranuras no se pueden leer, así que la vista no se ha guardado!",
        "Die Namen der Speicherplätze sind unlesbar, daher wurde die Ansicht nicht gespeichert!",
    ];
    /// <summary>
    /// Use when the file could be read in part: the damaged settings went back to their defaults
    /// and the rest were kept, hence "some". For a file that cannot be read, settingsnotreadnames
    /// applies.
    /// </summary>
    public readonly string[] settingsdamagednames =
    [
        "Some settings were damaged and have been reset.",
        "Certains réglages étaient endommagés et ont été réinitialisés.",
        "Algunos ajustes estaban dañados y se han restablecido.",
        "Einige Einstellungen waren beschädigt und wurden zurückgesetzt.",
    ];
    /// <summary>
    /// States that the stored settings stay untouched. Code that shows this must not write the
    /// settings afterwards, or the message becomes untrue and the user's data is lost.
    /// </summary>
    public readonly string[] settingsnotreadnames =
    [
        "Your settings cannot be read and will be left as they are.",
        "Vos réglages sont illisibles et resteront tels quels.",
        "Sus ajustes no se pueden leer y se dejarán como están.",
        "Ihre Einstellungen sind unlesbar und bleiben unverändert.",
    ];
    /// <summary>
    /// The counterpart of settingsdamagednames for the slot names. It speaks of the names only, so
    /// it does not tell the user that the saved views themselves were lost.
    /// </summary>
    public readonly string[] slotsdamagednames =
    [
        "Some names of saved views were damaged and have been reset.",
        "Certains noms de vues enregistrées étaient endommagés et ont été réinitialisés.",
        "Algunos nombres de vistas guardadas estaban dañados y se han restablecido.",
        "Einige Namen gespeicherter Ansichten waren beschädigt und wurden zurückgesetzt.",
    ];
    /// <summary>
    /// Makes the same promise for slot names as settingsnotreadnames does for settings, and it
    /// agrees with namesnotreadnames, which explains why a later save is refused.
    /// </summary>
    public readonly string[] slotsnotreadnames =
    [
        "The names of saved views cannot be read and will be left as they are.",
        "Les noms des vues enregistrées sont illisibles et resteront tels quels.",
        "Los nombres de las vistas guardadas no se pueden leer y se dejarán como están.",
        "Die Namen gespeicherter Ansichten sind unlesbar und bleiben unverändert.",
    ];

    // Search, when no name holds what was typed.
    public readonly string[] nothingfoundnames = ["Nothing found.", "Aucun résultat.", "No hay resultados.", "Keine Treffer."];
}
