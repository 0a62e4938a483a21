#!/usr/bin/env bash
# Plays published games that share one cloud folder, each with a data folder and a virtual screen of its own, and
# brings about each way in which the cloud copy changes while the player does nothing: another device takes it while
# this one shows a round's result and then quits, this device loses its identifier, the copy is damaged, the folder is
# gone or read-only, and two devices adopt the copy at once. Each must show its notice in the window at its next start
# (the race's loser at once), say the same on standard output with --console, print only failures on stderr, and leave
# the settings to say what the copy is. A screenshot of each notice is kept.
# Usage: cloud-notices.sh GAME SHOTS (both absolute paths), as root for a read-only mount, with Xvfb, xdotool and
# ImageMagick. SHOTS is made, and gets one picture for each notice and for the settings after it.
set -uo pipefail
game=$1 shots=$2
work=$(mktemp -d)
cloud=$work/cloud
servers=()
declare -A pid window screen
trap 'for device in "${!pid[@]}"; do kill -KILL "${pid[$device]}" 2>/dev/null; done
    for server in "${servers[@]}"; do kill "$server" 2>/dev/null; done
    mountpoint -q "$cloud" && umount "$cloud"; rm -rf "$work"' EXIT
mkdir -p "$shots"
cd /
failures=0

fail() { echo "  FAILED: $*"; failures=$((failures + 1)); }

start_screen() {
    local fifo=$work/display-$1 display
    mkfifo "$fifo"
    Xvfb -displayfd 3 -screen 0 720x1080x24 -nolisten tcp 3>"$fifo" >/dev/null 2>&1 &
    servers+=($!)
    read -r display <"$fifo"
    screen[$1]=:$display
}

on() { DISPLAY=${screen[$1]} "${@:2}"; }

rounds_logged() { cat "$work/$1/analytics/engine.jsonl" 2>/dev/null | grep -cE '"(run_end|level_complete)"' || true; }

# Starts a device's game on its screen and waits for its window.
launch() {
    local device=$1
    mkdir -p "$work/$device"
    DISPLAY=${screen[$device]} "$game" --data-dir "$work/$device" --cloud-dir "$cloud" --size 540x960 --console \
        >"$work/$device.out" 2>"$work/$device.err" &
    pid[$device]=$!
    window[$device]=$(on "$device" timeout 20 xdotool search --sync --onlyvisible --name '^Veltrop$' | head -1)
    [ -n "${window[$device]}" ] || fail "$device: no window opened"
}

# The menu takes a moment to come in after the notices have begun.
await_menu() {
    local until=$((SECONDS + 15))
    until menu_shown "$1"; do
        ((SECONDS < until)) || { fail "$1: no menu within 15 s"; return 1; }
    done
}

quit() {
    local device=$1 watchdog code=0
    kill -TERM "${pid[$device]}" 2>/dev/null
    (sleep 10 && kill -KILL "${pid[$device]}" 2>/dev/null) &
    watchdog=$!
    wait "${pid[$device]}" || code=$?
    kill "$watchdog" 2>/dev/null
    unset "pid[$device]"
    ((code == 0)) || fail "$device: exited with $code"
}

shoot() { on "$1" import -window "${window[$1]}" "$2" 2>/dev/null; }

# The pixels of the warnings' red text, also while it fades in, where the notices show under the title.
red_pixels() {
    convert "$1" -crop 540x400+0+150 +repage -fx 'r > 0.85 && g < 0.45 && b < 0.45' -format '%[fx:round(mean*w*h)]' \
        info: 2>/dev/null || echo 0
}

# The start button's colour, at two of its points that no text covers.
menu_shown() {
    local point
    for point in 210+740 330+788; do
        on "$1" import -window "${window[$1]}" -crop "1x1+$point" txt:- 2>/dev/null | grep -q 'srgb(85,60,139)' || return 1
    done
}

# Watches the devices' windows for 10 s, and prints those that showed a notice, keeping the first screenshot of it as
# SHOTS/NAME-DEVICE.png.
notices_shown() {
    local name=$1 until=$((SECONDS + 10)) device
    local -A shown=()
    while ((SECONDS < until)); do
        for device in "${@:2}"; do
            [ -z "${shown[$device]:-}" ] || continue
            shoot "$device" "$work/shot.png"
            if (($(red_pixels "$work/shot.png") > 1000)); then
                mv "$work/shot.png" "$shots/$name-$device.png"
                shown[$device]=yes
                echo "$device"
            fi
        done
        ((${#shown[@]} < $# - 1)) || break
        sleep 0.2
    done
}

click() { on "$1" xdotool mousemove --window "${window[$1]}" "$2" "$3" click 1 && sleep 1; }

# What the settings say of the cloud copy, told by the button's colour and the width of its text; their screenshot is
# kept as SHOTS/NAME.png.
settings_say() {
    local device=$1 name=$2 colour width
    await_menu "$device"
    click "$device" 114 880
    shoot "$device" "$shots/$name.png"
    on "$device" xdotool key --window "${window[$device]}" Escape
    sleep 1
    colour=$(convert "$shots/$name.png" -crop 1x1+100+640 -format '%[pixel:p]' info:)
    width=$(convert "$shots/$name.png" -crop 280x30+155+603 +repage -fuzz 8% -fill black +opaque white \
        -format '%@' info: | cut -dx -f1)
    case $colour in
        *125,125,125* | grey49) ((width > 240)) && echo "not saved" || echo saved ;;
        *) echo sync ;;
    esac
}

expect_settings() {
    local said
    said=$(settings_say "$1" "$2")
    [ "$said" = "$3" ] || fail "$1: the settings say '$said', not '$3'"
}

# Settings, the sync button, then this device's progress or the cloud's; the confirmation is left open.
ask_sync() {
    await_menu "$1"
    click "$1" 114 880
    click "$1" 270 620
    if [ "$2" = local ]; then click "$1" 270 565; else click "$1" 270 653; fi
}

# Yes; the settings stay open after a choice of this device's progress, and a choice of the cloud's restarts the game.
confirm() {
    click "$1" 270 560
    [ "${2:-}" != local ] || on "$1" xdotool key --window "${window[$1]}" Escape
    sleep 1
}

# Hops until a round ends, and leaves its result on the screen.
play_round() {
    local device=$1 before
    await_menu "$device"
    before=$(rounds_logged "$device")
    on "$device" xdotool mousemove --window "${window[$device]}" 270 400 windowfocus "${window[$device]}"
    for _ in $(seq 150); do
        [ "$(rounds_logged "$device")" -eq "$before" ] || break
        on "$device" xdotool key --delay 150 space Left Right Left
    done
    [ "$(rounds_logged "$device")" -gt "$before" ] || fail "$device: no round came to an end"
    sleep 1.5
}

# From a round's result.
to_menu() { on "$1" xdotool key --window "${window[$1]}" space && sleep 2; }

# The notice, its line among the logs, and stderr: empty without ERRORS, and otherwise lines that each match them.
expect_told() {
    local device=$1 name=$2 said=$3 errors=${4:-} printed
    [ -n "$(notices_shown "$name" "$device")" ] || fail "$device: no notice in the window"
    grep -qF "$said" "$work/$device.out" "$work/$device.err" || fail "$device: nothing says '$said'"
    printed=$(cat "$work/$device.err")
    if [ -z "$errors" ]; then
        [ -z "$printed" ] || fail "$device: stderr says: $printed"
    elif [ -z "$printed" ] || grep -vqE "$errors" <<<"$printed"; then
        fail "$device: stderr should say '$errors', and says: ${printed:-(nothing)}"
    fi
}

case_title() { printf '%s\n' "$*"; }

for device in first second third; do start_screen "$device"; done
mkdir "$cloud"

case_title "The first device claims the empty copy"
launch first
play_round first
to_menu first
expect_settings first first-claimed saved

case_title "Another device takes the copy while the first shows its result, and the first quits there"
play_round first
shoot first "$shots/taken-result.png"
launch second
ask_sync second local
confirm second local
expect_settings second taken-second-owner saved
quit first
launch first
expect_told first taken-over "Another device took the cloud copy"
expect_settings first taken-over-settings sync
quit first

case_title "The owner loses its identifier"
quit second
rm "$work/second/device-id"
launch second
expect_told second new-identity "This device has a new identifier"
expect_settings second new-identity-settings sync
ask_sync second local
confirm second local
expect_settings second new-identity-synced saved
quit second

case_title "The copy is damaged"
cp "$cloud/cloudData.dat" "$work/good-copy"
head -c 600 /dev/urandom | base64 >"$cloud/cloudData.dat"
cp "$cloud/cloudData.dat" "$work/damaged-copy"
launch second
expect_told second damaged "The cloud copy cannot be read" "The cloud copy cannot be read"
expect_settings second damaged-settings sync
quit second
cmp -s "$cloud/cloudData.dat" "$work/damaged-copy" || fail "the damaged copy was written over"
cp "$work/good-copy" "$cloud/cloudData.dat"

case_title "The cloud folder is gone"
mv "$cloud" "$work/cloud-away"
launch second
expect_told second out-of-reach-gone "The cloud copy is missing" "The cloud copy is missing"
expect_settings second out-of-reach-gone-settings sync
quit second
[ ! -e "$cloud" ] || fail "the cloud folder was made again"

case_title "The cloud folder is read-only"
mkdir "$cloud"
if mount -t tmpfs -o size=4m tmpfs "$cloud" && cp -a "$work/cloud-away/." "$cloud/" && mount -o remount,ro "$cloud"; then
    launch second
    expect_told second out-of-reach-read-only "Read-only file system" "Read-only file system"
    expect_settings second out-of-reach-read-only-settings "not saved"
    quit second
    umount "$cloud"
else
    fail "no read-only folder could be mounted"
fi
rm -rf "$cloud" && mv "$work/cloud-away" "$cloud"

case_title "Two devices adopt the copy within a second"
launch first
launch third
ask_sync first cloud
ask_sync third cloud
on first xdotool mousemove --window "${window[first]}" 270 560 click 1 &
on third xdotool mousemove --window "${window[third]}" 270 560 click 1
wait $!
mapfile -t told < <(notices_shown adoption-lost first third)
if ((${#told[@]} == 0)); then
    # The two adoptions did not overlap after all: the earlier device finds the later one's claim when it next uploads,
    # here as it quits, and is told at its next start.
    echo "  The adoptions came one after the other; each device quits and starts again"
    for device in first third; do quit "$device"; done
    for device in first third; do
        launch "$device"
        told+=($(notices_shown adoption-lost "$device"))
    done
fi
if ((${#told[@]} != 1)); then
    fail "${#told[@]} of the two devices were told that they lost"
    for device in first third; do
        echo "  What $device said of the cloud:"
        grep -iE 'cloud|sync|owner|device' "$work/$device.out" | tail -8 | sed 's/^/    /'
    done
else
    loser=${told[0]} winner=first
    [ "$loser" = first ] && winner=third
    grep -qF "Another device took the cloud copy" "$work/$loser.out" || fail "$loser: standard output says nothing"
    expect_settings "$loser" adoption-lost-settings sync
    expect_settings "$winner" adoption-won-settings saved
fi
for device in first third; do
    [ ! -s "$work/$device.err" ] || fail "$device: stderr says: $(cat "$work/$device.err")"
    quit "$device"
done

((failures == 0)) && echo "Every change of the cloud copy was told." || echo "$failures checks failed."
((failures == 0))
