#!/bin/sh
# Packs the readable activity configuration into the form that the game reads:
# one filler character, then the UTF-8 bytes, padded to an even count, taken two at a time as UTF-16 units.
set -eu
cd "$(dirname "$0")/../resources/Config"
{
    printf '#\000'
    cat actcfg_source.json
    [ $(($(wc -c < actcfg_source.json) % 2)) -eq 0 ] || printf '\n'
} | iconv -f UTF-16LE -t UTF-8 > actcfg.txt
