#!/usr/bin/env bash
# Speaks the name of every row of the bone table, and the "select object" prompt, into assets/Audio.
# The clips are committed, so this is needed only after a row or a pronunciation has changed.
#
#   apt-get install festival festvox-us-slt-hts festlex-cmu festlex-poslex sox
set -euo pipefail
cd "$(dirname "$0")/.."

readonly audio=assets/Audio
readonly sample_rate=20000 # keeps the whole set under 5 MB
readonly speed=0.87        # a little slow, for a listener who is learning the word
readonly loudness_db=-22   # RMS, so that all clips sound equally loud
readonly margin=0.02       # seconds kept, and faded, on either side of the speech

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

row_names() {
    sed -nE 's/^ *(Brief)?Entry\("([^"]+)",$/\L\2/p' src/Osvira.App/Content/Bones/*.cs
}

# Festival's commands for the voice and for the words in pronunciations.txt.
voice() {
    echo "(voice_cmu_us_slt_arctic_hts)"
    echo "(set! hts_engine_params (cons '(\"-r\" $speed) hts_engine_params))"
    awk '!/^#/ {
        word = $1; $1 = ""; entry = ""
        count = split($0, syllables, "-")
        for (i = 1; i <= count; i++) {
            stress = sub(/\047/, "", syllables[i])
            entry = entry "((" syllables[i] ") " stress ")"
        }
        print "(lex.add.entry (quote (\"" word "\" nil (" entry "))))"
    }' scripts/pronunciations.txt
}

# speak TEXT FILE
speak() {
    festival --batch "$work/voice.scm" "(begin
        (set! speech (utt.synth (Utterance Text \"$1.\")))
        (utt.save.wave speech \"$work/spoken.wav\" 'riff)
        (utt.save.segs speech \"$work/phonemes\"))"

    # Cut at the first and last phoneme: a threshold of loudness would take a soft "f" or "t" for silence.
    local start end
    read -r start end < <(awk -v margin="$margin" '
        $3 == "pau" && !start { start = $1 }
        $3 && $3 != "pau" { end = $1 }
        END { print start - margin, end + margin }' "$work/phonemes")
    sox "$work/spoken.wav" -e float "$work/trimmed.wav" \
        trim "$start" "=$end" gain -6 highpass 70 fade t "$margin" -0 "$margin" rate "$sample_rate"

    local gain
    gain=$(sox "$work/trimmed.wav" -n stats 2>&1 | awk -v target="$loudness_db" '/^RMS lev dB/ { print target - $4 }')
    # Without dither, every run writes the same bytes.
    sox --no-dither "$work/trimmed.wav" -e signed -b 16 -c 1 "$2" gain "$gain"
}

voice >"$work/voice.scm"
rm -rf "$audio/Bones"
mkdir -p "$audio/Bones"

speak "select object" "$audio/select object.wav"
row_names | while read -r name; do
    speak "${name/(foot)/ of the foot}" "$audio/Bones/$name.wav"
done
