# Looks at a game's window quickly, for the scripts that play the published game; sourced, not run. A notice shows for
# two seconds, and a machine that is busy with other work makes every process slow to start, so a look is one grab of
# the window as raw pixels, read where a point is wanted, and counted by one convert where an area is: a PNG to encode
# or a per-pixel formula took seconds under load.
# Each function uses the display in DISPLAY.

# Starts a virtual screen of 720x1080 that picks a free display itself, so that screens started at the same moment by
# other scripts never take the same one, as a search for a free number before the start can; sets display to it, such
# as ":3", and adds the server to servers, for the caller to end.
start_screen() {
    local fifo
    fifo=$(mktemp -u) && mkfifo "$fifo" || return 1
    Xvfb -displayfd 3 -screen 0 720x1080x24 -nolisten tcp 3>"$fifo" >/dev/null 2>&1 &
    servers+=($!)
    read -r display <"$fifo"
    rm -f "$fifo"
    [ -n "$display" ] && display=:$display
}

# Grabs WINDOW into FILE as a binary PPM of 8 bits a sample.
grab() { import -window "$1" -depth 8 "ppm:$2" 2>/dev/null; }

# Prints "R G B" of the point X, Y of a grab.
pixel_of() {
    local file=$1 x=$2 y=$3 magic size depth
    { read -r magic && read -r size && read -r depth; } <"$file" 2>/dev/null || return 1
    [ "$magic" = P6 ] && [ "$depth" = 255 ] || return 1
    od -An -tu1 -w3 -N3 -j $((${#magic} + ${#size} + ${#depth} + 3 + (y * ${size%% *} + x) * 3)) "$file" |
        awk '{ print $1, $2, $3 }'
}

# The start button's colour, at two of its points that no text covers, in a grab.
shows_menu() {
    [ "$(pixel_of "$1" 210 740)" = "85 60 139" ] && [ "$(pixel_of "$1" 330 788)" = "85 60 139" ]
}

# Grabs WINDOW into FILE and tells whether it shows the menu.
menu_shown() { grab "$1" "$2" && shows_menu "$2"; }

# The pixels of the warnings' red text, also while it fades in, in the area WxH+X+Y of a grab (the whole by default):
# red above 85 %, green and blue below 45 %. With FUZZ, such as 12%, only those that far from pure red.
red_pixels() {
    if [ -n "${3:-}" ]; then
        convert "$1" ${2:+-crop "$2" +repage} -fuzz "$3" -transparent red -alpha extract -negate \
            -format '%[fx:round(mean * w * h)]' info: 2>/dev/null || echo 0
        return
    fi
    convert "$1" ${2:+-crop "$2" +repage} -separate \( -clone 0 -threshold 85% \) \
        \( -clone 1 -threshold 45% -negate \) \( -clone 2 -threshold 45% -negate \) -delete 0-2 \
        -evaluate-sequence min -format '%[fx:round(mean * w * h)]' info: 2>/dev/null || echo 0
}

now() { date +%s%N; }
seconds_since() { awk -v from="$1" -v to="$(now)" 'BEGIN { printf "%.2f", (to - from) / 1e9 }'; }

# Starts a watch of WINDOW: grabs it every 0.1 s into FOLDER, numbered, and counts each grab's red pixels (in AREA, and
# within FUZZ, as red_pixels) beside the next grab, as FOLDER/N.red, so that counting never slows the grabbing. A grab
# without red is deleted. Prints the watcher's process; stop_watch ends it.
start_watch() {
    local window=$1 folder=$2 area=${3:-} fuzz=${4:-}
    mkdir -p "$folder"
    (
        trap 'wait; exit 0' TERM
        for ((frame = 1; ; frame++)); do
            grab "$window" "$folder/$frame.ppm" || { sleep 0.1; continue; }
            {
                count=$(red_pixels "$folder/$frame.ppm" "$area" "$fuzz")
                echo "${count:-0}" >"$folder/$frame.red.part" && mv "$folder/$frame.red.part" "$folder/$frame.red"
                ((${count:-0} > 0)) || rm -f "$folder/$frame.ppm"
            } &
            sleep 0.1
        done
    ) >/dev/null 2>&1 &
    echo $!
}

# Ends a watch once the grabs that it is counting are counted. The watch need not be a child of this shell.
stop_watch() { kill -TERM "$1" 2>/dev/null && timeout 30 tail --pid="$1" -s 0.05 -f /dev/null; }

# The most red pixels that a watch has counted so far, and the number of its grab: "COUNT FRAME", or "0 0".
most_red() {
    local file best=0 frame=0 count
    for file in "$1"/*.red; do
        [ -e "$file" ] || continue
        read -r count <"$file"
        ((${count:-0} > best)) && best=$count frame=$(basename "$file" .red)
    done
    echo "$best $frame"
}

# The number of grabs counted so far in which the red of a watch is over LEAST pixels.
frames_over() {
    local file count n=0
    for file in "$1"/*.red; do
        [ -e "$file" ] || continue
        read -r count <"$file"
        ((${count:-0} > $2)) && n=$((n + 1))
    done
    echo "$n"
}
