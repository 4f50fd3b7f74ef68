# The words that the recipes in effects/ are written in. Times are seconds, levels dB.

# Square and saw waves alias unless they are made at a higher rate.
readonly SYNTH_RATE=176400

# layer START LEVEL LENGTH ATTACK RELEASE WAVE [EFFECT...]
# WAVE is a sox synth wave. Sweep a sine as "200/50" but other waves as "200-50":
# sox turns their falling "/" sweeps into silence.
layer() {
    layers=$((layers + 1))
    sox -r $SYNTH_RATE -n -c 1 -e float -b 32 "layer$layers.wav" synth "$3" $6 gain -12 rate $RATE "${@:7}" \
        fade h "$4" -0 "$5" gain -n "$(($2 - 14))" pad "$1"
}

# hit START LEVEL LENGTH WAVE [EFFECT...]: starts at once and dies away.
hit() {
    layer "$1" "$2" "$3" 0.001 0.003 "${@:4}" fade t 0 -0 "$3" fade t 0 -0 "$3"
}

# metal START LEVEL LENGTH HZ: the unevenly spaced partials of a struck plate.
metal() {
    hit "$1" "$2" "$3" "sine $4"
    hit "$1" $(($2 - 2)) "$3" "sine $(($4 * 159 / 100))" tremolo 23 40
    hit "$1" $(($2 - 4)) "$3" "sine $(($4 * 276 / 100))" tremolo 31 40
    hit "$1" $(($2 - 8)) "$3" "sine $(($4 * 407 / 100))" fade t 0 -0 "$3"
    hit "$1" "$2" 0.025 whitenoise highpass 1500
}

# blast START LEVEL LENGTH: crack, body, rumble and thump.
blast() {
    hit "$1" $(($2 - 4)) 0.09 whitenoise lowpass 6000
    hit "$1" "$2" "$3" pinknoise lowpass 2200 overdrive 22 0 tremolo 19 35 fade t 0 -0 "$3"
    hit "$1" $(($2 - 1)) "$3" brownnoise highpass 40 lowpass 380 overdrive 14 0
    hit "$1" $(($2 - 2)) 0.3 "sine 130/36" overdrive 14 0
}

# chime START LEVEL LENGTH SEMITONES: a bright note, counted from the A above middle C.
chime() {
    hit "$1" "$2" "$3" "triangle %$4"
    hit "$1" $(($2 - 11)) "$3" "square %$(($4 + 12))" lowpass 5000
}

# roar START LEVEL LENGTH FROM_HZ TO_HZ THROAT_HZ: two rough voices and breath through one throat.
roar() {
    local throat=(equalizer "$6" 2q 10 equalizer $(($6 * 5 / 2)) 3q 8 overdrive 14 0 lowpass 3400)
    local release
    release=$(awk "BEGIN { print $3 * 0.55 }")
    layer "$1" "$2" "$3" 0.08 "$release" "sawtooth $4-$5" tremolo 31 70 "${throat[@]}"
    layer "$1" $(($2 - 3)) "$3" 0.07 "$release" "sawtooth $(($4 * 141 / 100))-$(($5 * 131 / 100))" tremolo 43 80 "${throat[@]}"
    layer "$1" $(($2 - 2)) "$3" 0.06 "$release" pinknoise tremolo 27 60 "${throat[@]}"
}

# finish LOUDNESS [EFFECT...]: mixes the layers and sets the level of the loudest tenth of a second.
finish() {
    target=$1
    sox -m layer*.wav -e float -b 32 mix.wav gain -n -8 pad 0 1.5 "${@:2}" highpass 30
}

render_effect() {
    local layers=0 target
    "effect_$1"
    sox mix.wav cut.wav gain -n -1 reverse silence 1 0.002 -54d fade t 0.01 reverse
    encode cut.wav "$1" "$target - ($(loudness mix.wav "RMS Pk" 0.1)) + ($(measure mix.wav "Pk lev" 0.1)) + 1" 4
}
