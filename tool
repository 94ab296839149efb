#!/usr/bin/env bash
# Builds the development tools and runs one. ./tool --help lists them.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/build/setup.sh"

install_packages "${game_packages[@]}" || echo "Trying without them." >&2
# The bench measures the real window under a display server of its own.
if [[ $1 == bench ]]; then
  install_packages "${display_packages[@]}" || echo "Without them, only bench --quick can run." >&2
fi

# These need only the content, so they work while the game does not compile.
if [[ $1 == sheet || $1 == texts ]]; then
  build_and_run tools/Quilvane.Content "$@" --root "$root"
fi
build_and_run tools/Quilvane.Tools "$@"
