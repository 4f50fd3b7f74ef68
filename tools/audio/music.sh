# Turns a score in music/ into a clip. Each instrument is rendered alone, so that the score can
# state the mix in decibels whatever the sound font's own levels are.

readonly SOUND_FONT=${SOUND_FONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}
readonly MUSIC_LOUDNESS=-22
readonly STEM_LOUDNESS=-30
readonly TAIL_SECONDS=3
readonly TICKS_PER_BEAT=480

# render_stem SCORE INDEX VOICE PROGRAM TRANSPOSE LEVEL PAN PARTS [PATTERN]: prints its length in ticks.
render_stem() {
    local log gain
    awk -f "$here/stem.awk" -v voice="$3" -v program="$4" -v transpose="$5" -v pan="$7" -v parts="$8" \
        -v pattern="${9:-}" "$here/music/grooves.txt" "$1" >stem.abc
    log=$(abc2midi stem.abc -o stem.mid)
    if grep -E 'Warning|Error' <<<"$log" >&2; then fail "Mend the $3 voice of $1."; fi
    fluidsynth -niq -r $RATE -g 0.4 -O float -o synth.dynamic-sample-loading=1 -o synth.reverb.room-size=0.6 \
        -o synth.reverb.level=0.7 -F raw.wav "$SOUND_FONT" stem.mid >/dev/null
    gain=$(awk "BEGIN { print $STEM_LOUDNESS + ($6) - ($(loudness raw.wav "RMS Pk" 1)) }")
    sox raw.wav "stem$2.wav" gain "$gain"
    mftext stem.mid | awk -F '[= ]+' '/Note on.*vol=1$/ && !found++ { print $2 }'
}

render_music() {
    local score=$here/music/$1.abc index=0 stem ticks length="" tempo samples
    while read -ra stem; do
        index=$((index + 1))
        ticks=$(render_stem "$score" $index "${stem[@]:1}")
        ticks=$(((ticks + TICKS_PER_BEAT / 8) / (TICKS_PER_BEAT / 4) * (TICKS_PER_BEAT / 4)))
        [[ $ticks == "${length:=$ticks}" ]] || fail "$1: ${stem[1]} lasts $ticks ticks, the other voices $length."
    done < <(grep '^%%stem' "$score")

    tempo=$(sed -n 's|^Q:1/4=||p' "$score")
    samples=$((length * 60 * RATE / (tempo * TICKS_PER_BEAT)))
    sox -m stem*.wav mix.wav gain -n -3 highpass 32 treble 2 5000 \
        compand 0.002,0.12 6:-70,-70,-14,-14,0,-9 0 -70 0.002 \
        pad 0 $TAIL_SECONDS trim 0 $((samples + TAIL_SECONDS * RATE))s fade h 0 -0 1.5

    if grep -q '^%%once' "$score"; then
        mv mix.wav clip.wav
    else
        # What rings on past the last bar is laid over the first, so the loop has no gap.
        sox mix.wav tail.wav trim ${samples}s
        sox -m -v 1 mix.wav -v 1 tail.wav clip.wav trim 0 ${samples}s
    fi
    encode clip.wav "$1" "$MUSIC_LOUDNESS - ($(loudness clip.wav "RMS lev" 1))" 3
}
