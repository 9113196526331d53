# Random clicks, keys, resizes down to a tiny or a portrait window, hiding and pausing, in the real window: nothing is logged
# as an error, the program stays up, and once restored it draws a whole picture again. SKAVEL_SHAKE_SECONDS sets how long
# it goes on (12 unless set) and SKAVEL_SHAKE_SEED the seed; every ten seconds the resident memory goes to memory.txt and
# a picture is taken.

RANDOM=${SKAVEL_SHAKE_SEED:-1}
seconds=${SKAVEL_SHAKE_SECONDS:-12}
keys=(Up Down Left Right shift+Up q a Prior Next z x bracketleft bracketright g b Home End m k n j v c Tab p Escape space Return)
sizes=("1280 720" "160 120" "720 1280" "1920 1080" "500 900" "1 1")
width=1280 height=720

resident() { awk '/^VmRSS/ { print int($2 / 1024) }' "/proc/$pid/status"; }

# Where a flight starts from the menu, and where the pause panel goes back to it, as shares of the window.
at() { click "$((width * $1 / 1280))" "$((height * $2 / 720))"; }

# A click may end the program through its own quit button; that is no fault if it went quietly.
still_up() {
    kill -0 "$pid" 2>/dev/null && return
    wait "$pid" || fail "The program ended with status $?."
    if grep -A 8 '^Error: ' shake.log >&2; then fail "The program logged an error."; fi
    mv shake.log "shake-$SECONDS.log"
    start shake
    width=1280 height=720
}

start shake
echo "0 s: $(resident) MB resident" >memory.txt
next_reading=10
end=$((SECONDS + seconds))
while [ "$SECONDS" -lt "$end" ]; do
    case $((RANDOM % 40)) in
        [0-9] | 1[0-4]) click "$((RANDOM % width))" "$((RANDOM % height))" ;;
        1[5-9] | 2[0-9]) xdotool key --window "$window" "${keys[RANDOM % ${#keys[@]}]}" ;;
        3[0-2])
            read -r width height <<<"${sizes[RANDOM % ${#sizes[@]}]}"
            xdotool windowsize "$window" "$width" "$height"
            ;;
        33)
            # With no window manager, minimising cannot be asked for; taking the window off the screen comes closest.
            xdotool windowminimize "$window" 2>/dev/null || xdotool windowunmap "$window"
            sleep 1
            xdotool windowmap "$window" windowactivate "$window" 2>/dev/null || xdotool windowmap "$window"
            ;;
        34 | 35) at 1100 662 ;;
        36) xdotool key --window "$window" p && sleep 0.5 && at 930 570 ;;
        *) sleep 0.5 ;;
    esac
    sleep 0.1
    still_up
    if [ "$SECONDS" -ge "$next_reading" ]; then
        echo "$SECONDS s: $(resident) MB resident" >>memory.txt
        photograph "at-$SECONDS.png"
        next_reading=$((next_reading + 10))
    fi
done

xdotool windowmap "$window" windowsize "$window" 1280 720 windowactivate "$window" 2>/dev/null || true
sleep 3
photograph restored.png
has_picture restored.png || fail "Restored to 1280x720, the window shows no picture."
[ "$(identify -format '%wx%h' restored.png)" = 1280x720 ] || fail "The window is $(identify -format '%wx%h' restored.png)."
stop shake
